/*
 * Holds one text per language and picks one by the device language. LocalizingStringManager calls
 * In as it fills its dictionary, so a later change of language doesn't alter the texts already
 * stored there.
 */
namespace OrbitShore.Game;

/// <summary>One text in the twenty languages of the common sheet.</summary>
public abstract class LanguageColumns
{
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

    /// <summary>
    /// A device set to "zh-CN" gets cn, but a bare "zh" counts as Language.Chinese, which has no
    /// case here and so gets en. An empty column is returned as it is, without falling back to
    /// English.
    /// </summary>
    public string In(Language language) => language switch
    {
        Language.Korean => kr,
        Language.Japanese => jp,
        Language.French => fr,
        Language.Italian => it,
        Language.German => de,
        Language.Spanish => es,
        Language.Russian => ru,
        Language.Indonesian => id,
        Language.Portuguese => pt,
        Language.Arabic => ar,
        Language.ChineseSimplified => cn,
        Language.ChineseTraditional => tw,
        Language.Thai => th,
        Language.Finnish => fi,
        Language.Dutch => nl,
        Language.Turkish => tr,
        Language.Vietnamese => vi,
        Language.Ukrainian => uk,
        Language.Polish => pl,
        _ => en,
    };
}
