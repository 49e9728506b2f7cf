namespace OrbitShore.Game;

/// <summary>Sells coin packs and bundles through the store. It opens on a selection and unfolds to the whole range.</summary>
public partial class PopupCoinShop : Popup
{
    public enum OpenedBy { NONE, DAILY_SPIN, INGAME_ITEM, MORE_BUBBLE_PLAYING, MORE_BUBBLE_FAIL, CLEAR_BONUS, ETC }

    /// <summary>The end at which the list starts: bundles are at its top and coins at its bottom.</summary>
    public enum ScrollPosition { Bundle, Coin }

    static readonly RunStatic<(OpenedBy By, ScrollPosition Position)> LastOpening = new(() => (OpenedBy.ETC, ScrollPosition.Bundle));

    public static OpenedBy opendy => LastOpening.Value.By;

    public static ScrollPosition scrollPos => LastOpening.Value.Position;

    /// <summary>Does nothing while the store is not initialised.</summary>
    public static void OpenCoinShop(OpenedBy by, ScrollPosition pos)
    {
        if (!IAPManager.Instance.isStoreInitialized)
            return;
        LastOpening.Value = (by, pos);
        PopupManager.Instance.Open(PopupType.PopupCoinShop);
    }
}
