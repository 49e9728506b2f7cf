namespace OrbitShore.Game;

/// <summary>A leftover shot, thrown up by the cannon when the level is cleared.</summary>
public sealed class FinaleBubble() : LooseBubble(gravity: 6)
{
    public const int Points = 100;

    public static Template<FinaleBubble> Template { get; } = new(nameof(FinaleBubble), () => new FinaleBubble());

    public override int Worth => Points;

    public void StartDrop(Bubble bubble) => Throw(bubble, new Vector2(Dice.Range(-0.2f, 0.2f), 1) * 10);
}
