/*
 * Builds a small dialog with a spinner, a loading text and a close button, and adds no behaviour
 * to Popup.
 */
namespace OrbitShore.Game;

/// <summary>Shown while a video loads.</summary>
public sealed class PopupAdLoading : Popup
{
    public static Node Layout(PopupAdLoading popup) => Kit.Dialog(width: 440, height: 320,
        Kit.Spinner().At(0, 45),
        Kit.Body(340, 70).Says("TITLE_LOADING_DOWNLOAD").At(0, -60),
        Kit.CloseButton(popup));
}
