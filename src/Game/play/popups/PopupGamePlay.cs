/*
 * Prompts the player to start the next level. OnStart writes that level's number on the play
 * button, and pressing it opens PopupGameStart for the number GetNextGID gives at that moment.
 */
namespace OrbitShore.Game;

/// <summary>Sends a player who has run out of stars from the task list to the next level.</summary>
public sealed class PopupGamePlay : Popup
{
    Text _txtPlay = null!;

    /// <summary>
    /// SetData comes after Open because it writes to texts and buttons that the start popup must
    /// already have.
    /// </summary>
    public void OnClickPlay() => PopupManager.Instance.Open<PopupGameStart>(PopupType.PopupGameStart)
        .SetData(PlayerDataManager_Bubble.Instance.GetNextGID());

    public static Node Layout(PopupGamePlay popup) => Kit.Dialog(width: 600, height: 620,
        Kit.Title("PLAY_PROMPT_TITLE"),
        Kit.Row(spacing: 18,
            new Node("Bubbles",
                Kit.Icon("bubbles/yellow", 76).At(0, 32),
                Kit.Icon("bubbles/red", 76).At(-37, -32),
                Kit.Icon("bubbles/blue", 76).At(37, -32)).Sized(150),
            Kit.Icon("icons/arrow_right", 72).Tinted(Palette.Teal),
            Kit.Showcase("icons/star", 160).Sized(160)).At(0, 120),
        Kit.Body(490, 130).Says("PLAY_PROMPT_DESC").At(0, -60),
        Kit.Actions(popup, Kit.Button(Tone.Primary, "icons/play", popup._txtPlay =
            Kit.Caption(), popup.OnClickPlay, width: 360)),
        Kit.CloseButton(popup));

    /// <summary>
    /// The caption joins a localized word and a number, so a text key alone could not supply it.
    /// </summary>
    protected override void OnStart() => LocalizingStringManager.Instance.SetFont(
        _txtPlay.Showing($"{Kit.TextOf("POPUP_GAME_START_LEVEL")} {PlayerDataManager_Bubble.Instance.GetNextGID()}"));
}
