namespace OrbitShore.Game;

/// <summary>Base of the popups that meet the player at the end of a level.</summary>
public abstract class LevelEndPopup : Popup
{
    const float BlockerGrace = 0.7f;

    public void GoToLobby() => SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.Curtain);

    protected override void OnCreate()
    {
        base.OnCreate();

        // A tap that was meant for the board must not dismiss it unread.
        UseClosingByBlocker = false;
        this.After(BlockerGrace, () => UseClosingByBlocker = true);
    }
}
