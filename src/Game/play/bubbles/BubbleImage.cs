namespace OrbitShore.Game;

/// <summary>Draws a bubble of any kind in four layers, wherever one is shown.</summary>
public sealed class BubbleImage : Component
{
    /// <summary>The width of the bubble art, and of every template that shows it.</summary>
    public const float Size = 64;

    public readonly Image imageBack = new(), imageBubble = new(), imageAdditionalColor = new(), imageFront = new();
    public readonly Sprite spriteFrame = Art.Get("bubbles/frame");

    public BubbleImage() => this.Sized(Size)
        .Holding(imageBack.Sized(Size), imageBubble.Sized(Size), imageAdditionalColor.Sized(Size), imageFront.Sized(Size));

    /// <summary>Without a bubble it shows the frame of an empty cell.</summary>
    public void SetBubbleImage(Bubble? bubble, bool setNativeSize)
    {
        Show(imageBack, bubble?.GetBackSprite());
        Show(imageBubble, bubble is null ? spriteFrame : bubble.GetBubbleSprite());
        Show(imageAdditionalColor, bubble?.GetAdditionalColorSprite());
        Show(imageFront, bubble?.GetFrontSprite());

        void Show(Image layer, Sprite? sprite)
        {
            layer.Sprite = sprite;
            layer.Node.Active = sprite is not null;
            if (setNativeSize)
                layer.SetNativeSize();
        }
    }
}
