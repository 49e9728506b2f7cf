/*
 * Builds the rating dialog as two alternative bodies, each with its own row of stars, above one
 * shared pair of buttons. Both bodies start hidden and are stored in objTypeA and objTypeB;
 * OnStart then shows the one that IsTypeA picks, so that has to be set before the popup starts.
 */
namespace OrbitShore.Game;

public sealed partial class PopupRating
{
    /// <summary>
    /// Each star is offset by its place, -2 to 2: at size 88 they stand 95.04 apart, and arch 8
    /// shifts the outermost by 32.
    /// </summary>
    public static Node Layout(PopupRating popup) => Kit.Dialog(width: 620, height: 660,
        Kit.Title("RATING_TITLE"),
        popup.objTypeA = new Node("TypeA",
            Kit.Showcase("icons/thumbs_up", 140).At(0, 182),
            Stars(size: 88, arch: 8).At(0, 50),
            Kit.Body(510, 130).Says("RATING_DESC_A").At(0, -85)).Hidden(),
        popup.objTypeB = new Node("TypeB",
            Kit.Icon("icons/gull", 210).At(-160, 135).Bobbing(5),
            Kit.Card(310, 190, Kit.Body(266, 146, 28).Says("RATING_GULL").At(0, 3)).At(105, 140),
            Stars(size: 76, arch: 0).At(0, -12),
            Kit.Body(510, 96, 30).Says("RATING_DESC_B").At(0, -108)).Hidden(),
        Kit.Actions(popup,
            Kit.Button(Tone.Secondary, "RATING_LATER", popup.OnEventClose, width: 220).Silent(),
            Kit.Button(Tone.Primary, "RATING_RATE", popup.OnPressRating, width: 270).Silent()),
        Kit.CloseButton(popup));

    /// <summary>Five stars that pop in from left to right.</summary>
    static Node Stars(float size, float arch) => new("Stars", [.. Enumerable.Range(-2, 5).Select(place =>
        Kit.Icon("icons/star", size).At(place * size * 1.08f, arch * place * place).Turned(arch * place)
            .PoppingIn(delay: 0.55f + place * 0.09f).Node)]);
}
