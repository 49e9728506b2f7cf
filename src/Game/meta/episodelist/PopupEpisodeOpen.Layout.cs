/*
 * Builds the popup's node tree and, while doing so, assigns its text and image fields and wires
 * the button to OnPressUnlock. It has to run before OnStart, which writes to those fields without
 * a null check.
 */
namespace OrbitShore.Game;

public sealed partial class PopupEpisodeOpen
{
    public static Node Layout(PopupEpisodeOpen popup) => new Node("View",
        Kit.Rays(1300),
        Kit.Dialog(width: 620, height: 940,
            Kit.Title(popup.txtTitle = Kit.Caption()),
            Kit.Inset(504, 564,
                Kit.Icon("icons/telescope", 200).Faded(0.4f),
                popup.imgbg = new Image { Fit = ImageFit.Cover }.Sized(480, 540)).At(0, 108),
            popup.txtEpisodeName = Kit.Label(520, 42).At(0, -232),
            Kit.Actions(popup,
                Kit.Button(Tone.Primary, popup.txtButton = Kit.Caption(), popup.OnPressUnlock, width: 360, height: 110)),
            Kit.CloseButton(popup)).At(0, -20));
}
