namespace OrbitShore.Engine;

/// <summary>A choice of lettering. Whatever its main face lacks is taken from the fallback faces.</summary>
public sealed record Font
{
    public static Font Bold { get; } = new();

    public static Font Black { get; } = new() { MainFace = FaceName.Black };

    public static Font Japanese { get; } = new() { HanFace = FaceName.Japanese };

    public static Font Korean { get; } = new() { HanFace = FaceName.Korean };

    /// <summary>How much larger than its nominal size the font is cut. Lines keep their nominal distance.</summary>
    public float Magnification { get; init; } = 1;

    internal FaceName MainFace { get; init; } = FaceName.Bold;

    /// <summary>The style of Chinese characters on a device whose language has none of its own.</summary>
    internal FaceName HanFace { get; init; } = FaceName.SimplifiedChinese;

    public Font InWeightOf(Font other) => MainFace == other.MainFace ? this : this with { MainFace = other.MainFace };
}
