using System.Globalization;

namespace OrbitShore.Game;

/// <summary>Reads the language from the device's culture. One that the game has no texts for counts as English.</summary>
public static class DeviceLanguage
{
    public static Language Current => Of(Device.Culture);

    /// <summary>The culture of the texts on show, whose rules their case follows.</summary>
    public static CultureInfo Culture => Current == Language.English ? CultureInfo.GetCultureInfo("en") : Device.Culture;

    public static Language Of(CultureInfo culture) => culture.Name.ToLowerInvariant().Split('-') switch
    {
        ["zh"] => Language.Chinese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        ["ar", ..] => Language.Arabic,
        ["de", ..] => Language.German,
        ["es", ..] => Language.Spanish,
        ["fi", ..] => Language.Finnish,
        ["fr", ..] => Language.French,
        ["id", ..] => Language.Indonesian,
        ["it", ..] => Language.Italian,
        ["ja", ..] => Language.Japanese,
        ["ko", ..] => Language.Korean,
        ["nl", ..] => Language.Dutch,
        ["pl", ..] => Language.Polish,
        ["pt", ..] => Language.Portuguese,
        ["ru", ..] => Language.Russian,
        ["th", ..] => Language.Thai,
        ["tr", ..] => Language.Turkish,
        ["uk", ..] => Language.Ukrainian,
        ["vi", ..] => Language.Vietnamese,
        _ => Language.English,
    };
}
