namespace OrbitShore.Game;

/// <summary>Offers more shots during a level.</summary>
public sealed partial class PopupMoreBubbles : Popup
{
    public enum MoreBubblesPopupType { RewardAds, Coin }
}
