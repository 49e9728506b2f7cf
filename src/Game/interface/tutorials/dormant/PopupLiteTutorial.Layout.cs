/*
 * Builds the guide's three pages, hidden until ShowPage turns on the one whose name matches. Open
 * and Replace reach the parts by node name, so "TextDesc", "Tutorial" and "Tutorial_Hand" must
 * stay as they are there. Page "0" starts in the middle because the shared scene moves it.
 */
namespace OrbitShore.Game;

public sealed partial class PopupLiteTutorial
{
    public static Node Layout(PopupLiteTutorial popup)
    {
        // The hand is aimed as the popup opens, so the popup must already stand in its place.
        popup.ShowOpenCloseTweenEffect = false;
        return new Node("Pages", Page("0", y: 0), Page("1", y: 364), Page("2", y: -364));
    }

    static Node Page(string name, float y) => new Node(name,
        Kit.Dialog(width: 640, height: 230,
            Kit.Icon("icons/gull", 170).At(-205, 14),
            Kit.Body(390, 150, fontSize: 30, TextAlign.Left).Named("TextDesc").At(85, 6)),
        new Node("Tutorial", Hand()).At(0, y < 0 ? 260 : -260)).At(0, y).Hidden();

    static Node Hand()
    {
        var hand = Image.Of("tutorial/hand").Named("Tutorial_Hand").Pivoted(new(0.39f, 0.95f));
        return hand.With(new Animator(
            Gesture(1, travel: new(0, -110)),
            Gesture(2, travel: new(-110, 0)),
            Gesture(3, travel: new(110, 0)),
            Gesture(4, travel: new(0, 110)),
            Gesture(5, travel: default, degrees: 180),
            Gesture(6, travel: default)));

        // The name comes from GetAniName, so Open plays the clip of the same type number. The hand
        // travels only from 0.3 to 0.9 seconds, while fully visible and shrunk.
        Clip Gesture(int type, Vector2 travel, float degrees = 0) => new Clip(GetAniName(type), 1.3f, loops: true)
            .Rotation(hand, (0, degrees))
            .Alpha(hand, (0, 0), (0.15f, 1), (1.1f, 1), (1.3f, 0))
            .Scale(hand, (0.1f, 1.15f), (0.3f, 0.92f), (0.9f, 0.92f), (1.1f, 1.15f))
            .X(hand, (0.3f, 0), (0.9f, travel.X))
            .Y(hand, (0.3f, 0), (0.9f, travel.Y));
    }
}
