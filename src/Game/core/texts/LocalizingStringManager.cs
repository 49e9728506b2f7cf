namespace OrbitShore.Game;

/// <summary>The common texts in the device language: the built-in sheet, plus the rows of the local text table.</summary>
public sealed class LocalizingStringManager : MonoSingleton<LocalizingStringManager>
{
    public Font? FontDefault = Font.Bold;
    public Font? FontJapanese = Font.Japanese;
    public Font? FontKorean = Font.Korean;

    Dictionary<string, string>? dicStringByKey;

    public void AddToLocalizingString(IEnumerable<PacketDataLang> rows)
    {
        if (dicStringByKey is null)
            return;
        var language = DeviceLanguage.Current;
        foreach (var row in rows)
            dicStringByKey[row.KEY] = row.In(language);
    }

    /// <summary>The key's text, or an empty one when there is no such key.</summary>
    public string GetLangValue(string key, LocalizingConvertType convertType = LocalizingConvertType.None)
    {
        if (convertType == LocalizingConvertType.SeasonEvent)
            return SeasonEventData.GetConvertedLocalizingString(key);
        if (dicStringByKey?.GetValueOrDefault(key) is { } text)
            return text;
        if (key.Length > 0)
            Diagnostics.MissingTexts.Add(key);
        return "";
    }

    /// <summary>Gives the text the font of the device language, keeping the weight and size that its layout chose.</summary>
    public void SetFont(Text text)
    {
        var font = DeviceLanguage.Current switch
        {
            Language.Japanese or Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional => FontJapanese,
            Language.Korean => FontKorean,
            _ => null,
        };
        if (font is not null)
            text.Font = font.InWeightOf(text.Font) with { Magnification = text.Font.Magnification };
    }

    public void SetLangValue(Text text, string key, LocalizingConvertType convertType = LocalizingConvertType.None)
    {
        SetFont(text);
        text.Value = GetLangValue(key, convertType);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var language = DeviceLanguage.Current;
        dicStringByKey = [];
        foreach (var row in LangCommon.Load().dataArray)
            dicStringByKey[row.Key] = row.In(language);
    }
}
