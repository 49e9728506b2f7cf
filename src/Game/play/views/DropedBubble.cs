namespace OrbitShore.Game;

/// <summary>A bubble that has been cut loose from the board.</summary>
public sealed class DropedBubble() : LooseBubble(gravity: 8.5f)
{
    public const int Points = 30;

    public static Template<DropedBubble> Template { get; } = new(nameof(DropedBubble), () => new DropedBubble());

    public override int Worth => Points;

    public void StartDrop(Bubble bubble) => Throw(bubble, Dice.Direction * 2);

    protected override void PlayBurstSound() => SoundSFX.Play(SFXIndex.QV_in_bubble_pang_drop);
}
