/*
 * Adds a key to the inherited language columns and offers each field through a read-only property.
 */
namespace OrbitShore.Game;

/// <summary>One row of the common sheet.</summary>
public sealed class LangCommonData : LanguageColumns
{
    /// <summary>
    /// LocalizingStringManager files each row's text under this key, so of two rows with the same
    /// key the later wins.
    /// </summary>
    public string key = "";

    public string Key => key;
    public string En => en;
    public string Kr => kr;
    public string Jp => jp;
    public string Fr => fr;
    public string It => it;
    public string De => de;
    public string Es => es;
    public string Ru => ru;
    public string Id => id;
    public string Pt => pt;
    public string Ar => ar;
    public string Cn => cn;
    public string Tw => tw;
    public string Th => th;
    public string Fi => fi;
    public string Nl => nl;
    public string Tr => tr;
    public string Vi => vi;
    public string Uk => uk;
    public string Pl => pl;
}
