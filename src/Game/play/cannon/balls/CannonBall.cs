namespace OrbitShore.Game;

/// <summary>The rules of a plain ball, or with every colour of the rainbow ball, that the other kinds depart from.</summary>
public class CannonBall(BubbleColor color)
{
    public readonly BubbleColor color = color;

    public BubbleColor GetColor() => color;

    public Sprite? GetCannonSprite() => SpriteManager.Instance.cannonSprite.GetCannonSprite(this);
}
