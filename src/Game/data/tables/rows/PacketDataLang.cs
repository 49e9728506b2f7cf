namespace OrbitShore.Game;

/// <summary>One text of the common sheet in twenty languages.</summary>
public sealed class PacketDataLang
{
    public string KEY = "";
    public string en = "";
    public string kr = "";
    public string jp = "";
    public string fr = "";
    public string it = "";
    public string de = "";
    public string es = "";
    public string ru = "";
    public string id = "";
    public string pt = "";
    public string ar = "";
    public string cn = "";
    public string tw = "";
    public string th = "";
    public string fi = "";
    public string nl = "";
    public string tr = "";
    public string vi = "";
    public string uk = "";
    public string pl = "";
}
