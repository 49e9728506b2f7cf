namespace OrbitShore.Game;

/// <summary>The bubble game's texts in the device language, from the spec text table.</summary>
public sealed class LocalizingStringManager_Bubble : MonoSingleton<LocalizingStringManager_Bubble>
{
    const float Shrink = 0.7f;

    public Font defaultFont = Font.Bold;

    // These two are cut oversize by as much as their texts are shrunk, so that dense characters stay readable.
    public Font japaneseFont = Font.Japanese with { Magnification = 1 / Shrink };
    public Font koreanFont = Font.Korean with { Magnification = 1 / Shrink };

    readonly List<Text> sizeChangedTextList = [];
    Dictionary<string, SpecLocalizing> dicStringByKey = [];

    public void InitLocalizing()
    {
        if (SpecDataManager.Instance.data.specLocalizing is not { } rows)
            return;
        dicStringByKey = [];
        foreach (var row in rows)
            dicStringByKey.TryAdd(row.key, row);
    }

    public string GetLangValue(string key)
    {
        if (!dicStringByKey.TryGetValue(key, out var row))
        {
            Diagnostics.MissingTexts.Add(key);
            return $"Key : {key}";
        }

        return DeviceLanguage.Current switch
        {
            Language.French => row.fr,
            Language.German => row.de,
            Language.Indonesian => row.id,
            Language.Korean => row.ko,
            Language.Vietnamese => row.vn,
            Language.ChineseTraditional => row.zhtw,
            _ => row.en,
        };
    }

    /// <summary>Gives the text the font of the device language, keeping the weight that its layout chose.</summary>
    public void SetFont(Text text)
    {
        var oversize = DeviceLanguage.Current switch
        {
            Language.Japanese or Language.ChineseTraditional => japaneseFont,
            Language.Korean => koreanFont,
            _ => null,
        };
        text.Font = (oversize ?? defaultFont).InWeightOf(text.Font);
        if (oversize is null || sizeChangedTextList.Contains(text))
            return;

        text.FontSize = (int)(text.FontSize * Shrink);
        text.LineSpacing /= Shrink;
        sizeChangedTextList.RemoveAll(static shrunk => !shrunk.Exists());
        sizeChangedTextList.Add(text);
    }

    public void SetLangValue(Text text, string key) => SetTextString(text, GetLangValue(key));

    public void SetTextString(Text text, string textString)
    {
        SetFont(text);
        text.Value = textString;
    }

    // The table is downloaded, so a stray brace in it must not throw as it would in a format.
    public void SetLangValueParam(Text text, string key, object param) =>
        SetTextString(text, GetLangValue(key).Replace("{0}", param.ToString()));
}
