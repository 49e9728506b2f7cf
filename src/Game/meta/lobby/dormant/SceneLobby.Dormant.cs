/*
 * Adds further entry points to the lobby: a forced-update popup, a starter-pack offer, a reaction
 * to changed player data and a replay of the clear reward. They work on the same flags, icons and
 * routines as the arrival, while the last two handlers do nothing.
 */
using OrbitShore.Game.QV;

namespace OrbitShore.Game;

public sealed partial class SceneLobby
{
    public Image? ImageTavrenikCrossPromotionButtonIcon;
    public Node? objTaskTutorial, objTask;
    public int bottomNaviId;

    /// <summary>
    /// Unlike IsClickAbled, this is true during a tutorial, once the arrival has finished.
    /// </summary>
    public bool IsPlayTutorial => isPlayTutorial && isAbleClick;

    public void CheckForceUpdate()
    {
        if (firstLobby.Value && Player.IsForceUpdate)
            Popups.Open(PopupType.PopupForceUpdate);
    }

    /// <summary>Offers the starter pack to those it is meant for, and then the daily wheel.</summary>
    public void ShowStarterPack()
    {
        var isOffered = Player is { enableStarterPack: true, CurrentLevelNo: >= IconStarterPack.StarterPackStartLevel };
        // The wheel is checked either way: when the offer closes, or at once if there is none.
        if (isOffered && Popups.Create(PopupType.PopupStarterPack) is { } offer)
            offer.SetCloseEvent(CheckOpenPopup).BaseOpen();
        else
            CheckOpenPopup();
    }

    public void OnChangePlayerData(PlayerDataManager.eUserDataType type)
    {
        if (type == default && !Player.enableStarterPack)
            icons.Find(icon => icon.IconType == BaseLobbyIcon.eLobbyIconType.STARTER_PACK)?.UnLoad();
    }

    /// <summary>
    /// Undoes the subscription made in OnStart.
    /// </summary>
    public void RemoveBuildUpEvent() => buildUp.OnDispatcherBuideUp -= OnBuildUpEvent;

    public void CheatUpdateCoin()
    {
        // The reward is set first because ShowClearReward reads it from the player data.
        Player.SetGameClearReward(coin: 99, softcoin: 1);
        Run(ShowClearReward());
    }

    public void OnPressDailyBonus() { }

    public void OnClosePlay() { }
}
