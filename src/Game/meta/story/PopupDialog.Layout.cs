/*
 * Builds the node tree of the dialogue and fills the fields that the rest of the class animates.
 * Speakers, box and bars start hidden, flat or off the edge; OnStart opens the bars and brings in
 * the skip button, ShowSpeaker picks a stand, and ShowBox shows the text.
 */
namespace OrbitShore.Game.QVBuildUp;

public sealed partial class PopupDialog
{
    const float BarHeight = 120, BoxY = 84, BoxHeight = 236, NamePlateX = 172, SkipButtonY = -26;
    const float FriendY = 10, FriendScale = 1.22f, ClientY = 280, ClientScale = 1.08f;

    /// <summary>
    /// Full width and no height: the scale at which a bar is closed.
    /// </summary>
    static Vector2 Flat => new(1, 0);

    /// <summary>
    /// The skip button starts at y 76 and is 72 high, so it waits just above the top edge until
    /// OnStart moves it to SkipButtonY.
    /// </summary>
    public static Node Layout(PopupDialog popup)
    {
        (popup.ShowOpenCloseTweenEffect, popup.DoBackBlur, popup.UseClosingByBlocker) = (false, false, false);

        // The two friends are drawn looking right and the clients looking left; everyone is turned to face the room.
        return new Node("Stage",
            popup.ObjBlocker = new Button(popup.OnTouchThis).Named(nameof(OnTouchThis)).Stretched(),
            (popup.PosMainChar1LeftPos = Stand(isLeft: true, FriendY, new(FriendScale))).Node,
            (popup.PosMainChar1RightPos = Stand(isLeft: false, FriendY, new(-FriendScale, FriendScale))).Node,
            (popup.PosMainChar2LeftPos = Stand(isLeft: true, FriendY, new(FriendScale))).Node,
            (popup.PosMainChar2RightPos = Stand(isLeft: false, FriendY, new(-FriendScale, FriendScale))).Node,
            (popup.PosClientLeftPos = Stand(isLeft: true, ClientY, new(-ClientScale, ClientScale))).Node,
            (popup.PosClientRightPos = Stand(isLeft: false, ClientY, new(ClientScale))).Node,
            popup.CinematicBlindTop = Blind(edge: 1),
            popup.CinematicBlindBottom = Blind(edge: 0),
            popup.TextTouchToSkip = Kit.Body(640, 44, 26).Tinted(Palette.Cream).Says("DIALOG_TOUCH_TO_SKIP")
                .At(Anchor.Bottom, 0, 42).Faded(0),
            popup.ObjDialog = Box(popup).At(Anchor.Bottom, 0, BoxY).Hidden(),
            popup.ObjSkipButton = Kit.Button(Tone.Secondary, "icons/skip", Kit.Caption().Says("DIALOG_SKIP"),
                popup.OnPressSkipButton, width: 210, height: 72)
                .Pivoted(Anchor.TopRight).At(Anchor.TopRight, -20, 76)).Stretched();
    }

    /// <summary>
    /// The position has to be set before the Holder is made, because the Holder reads its resting x
    /// from the node. A negative x scale mirrors whatever figure is put on the stand.
    /// </summary>
    static Holder Stand(bool isLeft, float y, Vector2 scale) => new(
        new Node("Speaker").At(isLeft ? Anchor.BottomLeft : Anchor.BottomRight, isLeft ? 235 : -235, y)
            .Scaled(scale.X, scale.Y).Hidden(),
        isLeft);

    /// <summary>
    /// The gold line lies on the opposite edge of the bar, the one that faces the scene: the top
    /// bar (edge 1) has it at edge 0.
    /// </summary>
    static Node Blind(float edge) => new ColorFill().Tinted(Palette.Night).AlongEdge(edge, BarHeight).Scaled(1, 0)
        .Holding(new ColorFill().Tinted(Palette.Gold).AlongEdge(1 - edge, 3));

    /// <summary>
    /// ShowName later moves the name plate sideways and keeps the y given here.
    /// </summary>
    static Node Box(PopupDialog popup) => Kit.Frame("ui/speech", 688, BoxHeight,
        popup.dialogueText = Kit.Body(596, 150, 35, TextAlign.Left).At(0, -4),
        popup.namePlate = Image.Of(KitButton.ArtOf(Tone.Danger)).Sized(280, 74).At(Anchor.Top, 0, 2)
            .Holding(popup.charNameText = Kit.Heading(240, 33).At(0, 5)),
        popup.nextMark = Kit.Frame("ui/round_navy", 58, 58, Kit.Icon("icons/arrow_right", 32))
            .At(Anchor.BottomRight, -52, 10).Pulsing(growth: 0.14f, seconds: 0.45f));

    /// <summary>
    /// The pivot is at the bottom, so the picture's lower edge keeps still while its height sways
    /// between 1 and 0.985.
    /// </summary>
    static Image Client() => Kit.Picture(420, 640).Named("client").Pivoted(Anchor.Bottom).At(0, -150)
        .With(new Motion(node => node.ScaleTo(new Vector2(1, 0.985f), 1, Ease.InQuad).Swinging()));
}
