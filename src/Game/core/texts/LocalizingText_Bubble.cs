namespace OrbitShore.Game;

/// <summary>Fills the text on its node from the spec text table before it is first shown.</summary>
public sealed class LocalizingText_Bubble : Component
{
    public Text? LocalizingText;
    public string key = "";

    protected override void OnCreate() => LocalizingText = Node.Get<Text>();

    protected override void OnStart()
    {
        if (LocalizingText is not null)
            LocalizingStringManager_Bubble.Instance.SetLangValue(LocalizingText, key);
    }
}
