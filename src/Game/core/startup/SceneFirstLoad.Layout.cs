namespace OrbitShore.Game;

public sealed partial class SceneFirstLoad
{
    /// <summary>The picture is drawn for the tallest window. A shorter one loses mostly sky.</summary>
    static readonly Vector2 Horizon = new(0.5f, 0.27f);

    public static Template Template { get; } = new("FirstLoad", () => Layout(new SceneFirstLoad()));

    static Node Layout(SceneFirstLoad scene) => scene.With(new SceneFirstLoad_Bubble()).Holding(
        scene.objLoading = Kit.Screen(Depths.Scene,
            Image.Of("title/backdrop").Pivoted(Horizon).At(Horizon, 0, 0).Holding(
                Twinkles().Sized(700, 560).At(0, 480),
                new Node("Logo", Image.Of("title/logo").Bobbing(height: 8, seconds: 1.8f)).Scaled(0.95f).At(0, 385),
                scene.objCharacter = new MainCharShow { MainCharNo = 1, Expression = "HAPPY" }.Scaled(-0.7f, 0.7f).At(215, -675)),
            Kit.Frame("ui/pill", 270, 64, scene.txtDownload = Kit.Heading(230, fontSize: 32)).At(Anchor.Bottom, -24, 60).Holding(
                HoppingBubble("bubbles/red", place: 0),
                HoppingBubble("bubbles/yellow", place: 1),
                HoppingBubble("bubbles/blue", place: 2))));

    static ParticleEmitter Twinkles() => new("fx/spark")
    {
        Burst = 4, Rate = 6, Life = (0.9f, 1.7f), Size = (14, 34), FadeIn = 0.5f, Colors = [Color.White, Palette.Gold],
    };

    static Node HoppingBubble(string art, int place) => Kit.Icon(art, 46).At(Anchor.Top, (place - 1) * 54, 24)
        .With(new Motion(bubble => bubble.MoveBy(new(0, 24), 0.32f, Ease.OutQuad).Swinging()) { Delay = place * 0.12f });
}
