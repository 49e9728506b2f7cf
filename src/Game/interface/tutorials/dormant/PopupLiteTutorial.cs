namespace OrbitShore.Game;

/// <summary>A guide of several pages, each a text box and a pointing hand.</summary>
public sealed partial class PopupLiteTutorial : Popup
{
    /// <summary>The scene type that has one shared page, "0", which is moved to where it is wanted.</summary>
    const int SharedPageScene = 1;

    readonly Vector2[] descPositions = [new(0, 364), new(0, 0), new(0, -364)];
    Node[] objChild = [];

    public static string GetAniName(int type) => type switch
    {
        2 => "FXA_Tutorial_Hand_Move_L",
        3 => "FXA_Tutorial_Hand_Move_R",
        4 => "FXA_Tutorial_Hand_Move_U",
        5 => "FXA_Tutorial_Hand_Touch_D",
        6 => "FXA_Tutorial_Hand_Touch_U",
        _ => "FXA_Tutorial_Hand_Move_D",
    };

    /// <param name="descPosition">1 top, 2 middle, 3 bottom.</param>
    /// <param name="pos">The viewport point for the hand; it counts only together with an animation.</param>
    public void Open(
        int tutorialIndex, int sceneType, int descPosition, string desc, string locakDesc,
        int? aniType = null, Vector3? pos = null)
    {
        BaseOpen();
        DisableBackKey = true;
        if (ShowPage(tutorialIndex, sceneType, descPosition) is not { } page)
            return;

        if (page.Find("TextDesc")?.Get<Text>() is { } text)
            LocalizingStringManager.Instance.SetFont(text.Showing(locakDesc));
        if (aniType is not { } animation)
            return;
        if (pos is { } point && page.Find("Tutorial") is { } pointer)
            pointer.WorldPosition = PopupManager.Instance.PopupCamera.ViewportToWorld(new(point.X, point.Y));
        page.Find("Tutorial_Hand")?.Get<Animator>()?.Play(GetAniName(animation));
    }

    public void Replace(int tutorialIndex, int sceneType, int descPosition, string desc) =>
        ShowPage(tutorialIndex, sceneType, descPosition)?.Find("TextDesc")?.Get<Text>()?.Showing(desc);

    Node? ShowPage(int tutorialIndex, int sceneType, int descPosition)
    {
        var name = sceneType == SharedPageScene ? "0" : $"{tutorialIndex}";
        objChild = [.. MainView.Children];
        foreach (var child in objChild)
            child.Active = child.Name == name;

        var page = Array.Find(objChild, child => child.Active);
        if (sceneType == SharedPageScene)
            page?.Position = descPositions[Math.Clamp(descPosition, 1, descPositions.Length) - 1];
        return page;
    }
}
