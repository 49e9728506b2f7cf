/*
 * Shared services for the screens: hold flags for the currency counters, the input switch, the
 * loading overlay and the back key. OnCreate builds the nodes through Layout, OnStart then parks
 * the top bar out of view, and OnUpdate polls for the back key. The hold flags are static, so
 * counters reach them without an instance.
 */
namespace OrbitShore.Game;

/// <summary>The interface hub: what every screen shares, for the whole run.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    static readonly RunStatic<bool> holdCoin = new(), holdSoftCoin = new(), holdSeasonEventCoin = new();

    // While one of these is set, its top-bar counter doesn't follow the balance, so that a fly effect can count it up.
    public static ref bool holdOnUpdateCoin => ref holdCoin.Value;
    public static ref bool holdOnUpdateSoftCoin => ref holdSoftCoin.Value;
    public static ref bool holdOnUpdateSeasonEventCoin => ref holdSeasonEventCoin.Value;

    UIModalLoading modalLoading = null!;

    /// <summary>The game's page in the store.</summary>
    public static string StoreURL => GameConfigValue.StorePageURL + GameConfigValue.BundleName;

    public bool IsModalLoading { get; private set; }

    public static bool IsNotchScreen() => false;

    public void DisableEventSystem() => Input.Enabled = false;

    public void EnableEventSystem() => Input.Enabled = true;

    /// <summary>Blocks the screen with the loading overlay. Calls don't nest.</summary>
    public void ShowLoading()
    {
        // A repeated call would restart the fade from alpha 0. One HideLoading ends however many
        // ShowLoading calls came before it.
        if (IsModalLoading)
            return;
        IsModalLoading = true;
        modalLoading.FadeIn();
    }

    public void HideLoading()
    {
        if (!IsModalLoading)
            return;
        IsModalLoading = false;
        modalLoading.FadeOut();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Layout(this);
    }

    protected override void OnStart()
    {
        IsInit = true;
        ObjCoinCurrencyPanel.Active = false;
        // IsActiveCoinCurrencyMenuLayer begins as true, so this first call gets past the early
        // return and moves the panel to its hidden height.
        HideCoinCurrencyMenuLayer(animate: false);
    }

    protected override void OnUpdate()
    {
        if (Input.BackReleased)
            OnBackKey();
    }

    /// <summary>
    /// The first branch that matches uses up the key. A popup that disables the key or is already
    /// closing still takes it, so the press can't fall through to Device.Quit.
    /// </summary>
    void OnBackKey()
    {
        var popups = PopupManager.Instance;
        if (IsModalLoading || popups.CurrentPopupType == PopupType.PopupEpisodeDialog)
            return;
        if (QVBuildUp.BuildUpManager.Existing is { IsEndingShown: true })
            return;

        if (StoreSheet.Existing is { } sheet)
        {
            sheet.CancelPurchase();
        }
        else if (RewardedVideo.Existing is { } video)
        {
            video.LeaveVideo();
        }
        else if (popups.CurrentPopup is { } popup)
        {
            if (popup is { DisableBackKey: false, IsClosing: false })
                popup.OnEventClose();
        }
        else if (SceneControlManager.Instance is { IsLoadingScene: false, CurrentSceneType: SceneType.Lobby }
            && QVBuildUp.BuildUpManager.Existing is not { AreButtonsAway: true })
        {
            Device.Quit();
        }
    }
}
