namespace OrbitShore.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite with a border keeps that border's size.</summary>
    Stretch,

    /// <summary>As large as fits inside, in its own proportions.</summary>
    Contain,

    /// <summary>As small as covers the rectangle, in its own proportions, and cut off at the edges.</summary>
    Cover,
}

/// <summary>How an image fills up: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>Shows a sprite in its node's rectangle; without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    (Sprite? Sprite, Rect Area, Matrix3x2 Transform) lastShown;

    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }
    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set; } = 1;

    /// <summary>Adds light to what is behind it in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>A picture of the shipped art on a node of its own, at its native size.</summary>
    public static Image Of(string art) => Of(Art.Get(art));

    public static Image Of(Sprite sprite) => new Image { Sprite = sprite }.Named(sprite.Name).Sized(sprite.Size.X, sprite.Size.Y);

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0 || Node.Size.X <= 0 || Node.Size.Y <= 0)
            return;

        var area = Node.Rect;
        if (Fit != ImageFit.Stretch)
        {
            var ratio = area.Size / sprite.Size;
            var scale = Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
            area = Rect.Around(area.Center, sprite.Size * scale);
        }

        var clipped = FillAmount < 1 || Fit == ImageFit.Cover;
        if (clipped)
            Clip(painter);

        var sliced = Fit == ImageFit.Stretch && sprite.Border != default;
        if (IsAtRest(painter, area.Size) && !Additive)
            painter.DrawExact(sprite, area, Color, sliced);
        else if (sliced)
            painter.DrawSliced(sprite, area, Color);
        else
            painter.Draw(sprite, area, Color, Additive);
        BridgeDecoding(painter, sprite, area);

        if (clipped)
            painter.EndClip();
    }

    protected override void OnDisable() => lastShown = default;

    /// <summary>Keeps the previous picture on screen, where it was, for the few frames that a new one takes to decode.</summary>
    void BridgeDecoding(Painter painter, Sprite sprite, Rect area)
    {
        if (painter.Shows(sprite))
        {
            lastShown = (sprite, area, painter.Transform);
        }
        else if (lastShown.Sprite is { } previous)
        {
            painter.Transform = lastShown.Transform;
            painter.Draw(previous, lastShown.Area, Color);
        }
    }

    void Clip(Painter painter)
    {
        var area = Node.Rect;
        if (FillAmount >= 1 || FillMethod != FillMethod.Radial)
        {
            var share = Maths.Clamp01(FillAmount);
            var filled = FillMethod == FillMethod.Vertical ? new Vector2(1, share) : new Vector2(share, 1);
            painter.BeginClip(area with { Size = area.Size * filled });
            return;
        }

        Span<Vector2> fan = stackalloc Vector2[6];
        fan[0] = area.Center;
        for (var i = 1; i < fan.Length; i++)
            fan[i] = area.Center + Maths.Direction(90 - 360 * FillAmount * (i - 1) / (fan.Length - 2)) * area.Size.Length();
        painter.BeginClip(fan);
    }
}
