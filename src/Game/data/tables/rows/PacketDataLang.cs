namespace OrbitShore.Game;

/// <summary>A row of a local table that adds a text to the common sheet or replaces one.</summary>
public sealed class PacketDataLang : LanguageColumns
{
    public string KEY = "";
}
