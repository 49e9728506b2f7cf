namespace OrbitShore.Game;

/// <summary>One row of the "lang" table: a text in seven languages.</summary>
public sealed class SpecLocalizing
{
    public string key = "";
    public string en = "";
    public string ko = "";
    public string zhtw = "";
    public string vn = "";
    public string id = "";
    public string fr = "";
    public string de = "";
}
