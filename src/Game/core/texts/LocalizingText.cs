namespace OrbitShore.Game;

/// <summary>Fills the text on its node from the common sheet before it is first shown.</summary>
public sealed class LocalizingText : Component
{
    const float KoreanLift = 4;

    public string StringKey = "";
    public LocalizingConvertType convertType;

    bool isModifiedPosition;

    /// <summary>An unknown key leaves the text as its layout wrote it.</summary>
    public void Refresh()
    {
        if (Node.Get<Text>() is not { } text)
            return;

        var texts = LocalizingStringManager.Instance;
        texts.SetFont(text);
        if (texts.GetLangValue(StringKey, convertType) is { Length: > 0 } value)
            text.Value = value;

        if (DeviceLanguage.Current == Language.Korean && !isModifiedPosition)
        {
            isModifiedPosition = true;
            Node.Position += new Vector2(0, KoreanLift);
        }
    }

    protected override void OnStart() => Refresh();
}
