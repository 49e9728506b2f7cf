/*
 * Follows a level that was given up, when PopupGameFail_Continue picks it over the lobby. Both
 * retries load the game scene again without calling SetGameData, so they rely on the level data
 * set earlier. The version with a bonus only adds a bomb before that.
 */
namespace OrbitShore.Game;

/// <summary>Offers the same level again after it was given up. Dismissing it leads to the lobby.</summary>
public sealed class PopupGameFail_Retry : LevelEndPopup
{
    public override void OnPopupShow() => SetCloseEvent(GoToLobby);

    public void PlayOpenSound() => SoundSFX.Play(SFXIndex.QV_popup_failed_2);

    public void OnClickRetry() => RetryGame();

    public void RetryGame() => SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);

    public void RetryGameWithBonus()
    {
        if (HasResult)
            return;
        // Handed to GameManager before the load, as this popup does not carry it into the new
        // scene.
        GameManager.SetBonusCannonBall(CannonFactory.GetSpecialCannon(SpecialCannonType.Bomb));
        RetryGame();
    }

    /// <summary>
    /// The video button leads to RetryGameWithBonus, the plain one to OnClickRetry, and home calls
    /// GoToLobby directly.
    /// </summary>
    public static Node Layout(PopupGameFail_Retry popup) => Kit.Dialog(width: 620, height: 750,
        Kit.Title("RETRY_TITLE"),
        Image.Of("play/broken_star").At(0, 190).ListedIn(popup.ListTweenObjects),
        Kit.Body(500, 90).Says("RETRY_DESC").At(0, 24),
        Kit.Inset(530, 136,
            Kit.Showcase("balls/bomb", 96).At(-196, 0).Pulsing(),
            RewardedVideo.Button(Kit.Caption().Says("RETRY_WITH_BOMB"), popup.RetryGameWithBonus, width: 380, height: 92)
                .At(56, 0).ListedIn(popup.DefaultTweeningButtons)).At(0, -112),
        Kit.Actions(popup,
            Kit.IconButton(Tone.Danger, "icons/home", popup.GoToLobby, size: 112),
            Kit.Button(Tone.Primary, "icons/retry", Kit.Caption().Says("RETRY_BUTTON"),
                popup.OnClickRetry, width: 304, height: 112)));

    protected override void OnStart() => PlayOpenSound();
}
