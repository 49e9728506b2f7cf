namespace OrbitShore.Game;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Navy = Color.Hex("#1c2260");
    public static readonly Color Night = Color.Hex("#0e1038");
    public static readonly Color Teal = Color.Hex("#1693a8");
    public static readonly Color Coral = Color.Hex("#e8455a");
    public static readonly Color Gold = Color.Hex("#ffc531");
    public static readonly Color Green = Color.Hex("#43bd35");
    public static readonly Color Cream = Color.Hex("#fff3dc");
    public static readonly Color Wood = Color.Hex("#96582f");

    /// <summary>Body text on cream.</summary>
    public static readonly Color Ink = Color.Hex("#7a4522");

    /// <summary>The outline of white lettering on a surface of this tone.</summary>
    public static Color Outline(this Tone tone) => Color.Hex(tone switch
    {
        Tone.Primary => "#1c7a2b",
        Tone.Secondary => "#0d6076",
        Tone.Danger => "#a32645",
        Tone.Reward => "#a85f08",
        _ => "#5d6178",
    });
}

/// <summary>What a control means: green is go, teal is secondary, coral is a way out, gold is a reward.</summary>
public enum Tone { Primary, Secondary, Danger, Reward, Muted }
