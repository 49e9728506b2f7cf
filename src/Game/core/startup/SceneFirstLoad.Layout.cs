/*
 * Builds the loading screen's nodes and fills the scene's objLoading, objCharacter and txtDownload
 * fields on the way. SceneFirstLoad_Bubble is attached here because LoadAssets waits for the flag
 * that it sets.
 */
namespace OrbitShore.Game;

public sealed partial class SceneFirstLoad
{
    public static Template Template { get; } = new("FirstLoad", () => Layout(new SceneFirstLoad()));

    static Node Layout(SceneFirstLoad scene) => scene.With(new SceneFirstLoad_Bubble()).Holding(
        scene.objLoading = Kit.Screen(Depths.Scene,
            Shore(Color.White,
                scene.objCharacter = new MainCharShow { MainCharNo = 1, Expression = "HAPPY" }.Scaled(-0.7f, 0.7f).At(215, -675)),
            Kit.Frame("ui/pill", 270, 64, scene.txtDownload = Kit.Heading(230, fontSize: 32)).At(Anchor.Bottom, -24, 60).Holding(
                HoppingBubble("bubbles/red", place: 0),
                HoppingBubble("bubbles/yellow", place: 1),
                HoppingBubble("bubbles/blue", place: 2))));

    /// <summary>
    /// Places 0, 1 and 2 give x offsets of -54, 0 and 54 and delays of 0, 0.12 and 0.24 seconds, so
    /// the hops run from left to right.
    /// </summary>
    static Node HoppingBubble(string art, int place) => Kit.Icon(art, 46).At(Anchor.Top, (place - 1) * 54, 24)
        .With(new Motion(bubble => bubble.MoveBy(new(0, 24), 0.32f, Ease.OutQuad).Swinging()) { Delay = place * 0.12f });
}
