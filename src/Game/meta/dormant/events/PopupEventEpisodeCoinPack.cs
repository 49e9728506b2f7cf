namespace OrbitShore.Game;

/// <summary>The place of an event episode's coin offer.</summary>
public sealed class PopupEventEpisodeCoinPack : Popup
{
    public static Node Layout(PopupEventEpisodeCoinPack popup) =>
        Kit.InfoDialog(popup, "EVENT_EPISODE_PACK_TITLE", "shop/coins_4", "EVENT_EPISODE_PACK_DESC");
}
