/*
 * Builds the title screen in a plain and a Halloween variant, which share one layout and differ in
 * light and scenery. Layout also assigns the text and node fields that SceneTitle's OnStart uses,
 * so the scene has to be made through one of these templates.
 */
namespace OrbitShore.Game;

public sealed partial class SceneTitle
{
    /// <summary>
    /// TemplateNamed needs exactly one match: an unknown name, or two templates with the same name,
    /// makes Single throw.
    /// </summary>
    static readonly Template[] Templates =
    [
        new("Title", () => Layout(new SceneTitle(), Color.White, new Node("Scenery"))),
        new("TitleHalloween", () => Layout(new SceneTitle(), Color.Hex("#9a7fdc"), HalloweenScenery())),
    ];

    /// <summary>The plain title, or that of a season event.</summary>
    public static Template TemplateNamed(string name) => Templates.Single(template => template.Name == name);

    /// <summary>
    /// The start button is built hidden, and SceneTitle activates it. Its press handler plays the
    /// click sound itself, and the button is marked silent.
    /// </summary>
    static Node Layout(SceneTitle title, Color light, Node scenery) => title.Holding(Kit.Screen(Depths.Scene,
        Shore(light, scenery,
            new MainCharShow { MainCharNo = 2, Expression = "NORMAL" }.Scaled(0.62f).At(-240, -640),
            new MainCharShow { MainCharNo = 1, Expression = "HAPPY" }.Scaled(-0.62f, 0.62f).At(240, -640)),
        title.TextInfo = Kit.Heading(420, 28).At(Anchor.Bottom, 0, 222),
        title.GameStartButton = new Node("Start",
                Kit.Button(Tone.Primary, "TITLE_START", title.OnPressGameStart, width: 310, height: 124).Silent().Pulsing(0.04f))
            .At(Anchor.Bottom, 0, 128).PoppingIn(delay: 0.3f).Hidden(),
        title.TextVersion = Kit.Heading(400, 20).At(Anchor.Bottom, 0, 34),
        title.ObjButtonTestUpdateReady = Kit.IconButton(Tone.Muted, "icons/update", OfferUpdate).At(Anchor.TopRight, -56, -56)));

    static Node HalloweenScenery() => new("Scenery",
        Image.Of("title/moon").At(-226, 70),
        Bat(-190, 96, size: 130, beat: 0.7f),
        Bat(40, 160, size: 84, beat: 0.55f),
        Bat(270, 190, size: 104, beat: 0.85f),
        Pumpkin(-20, -392, size: 92),
        Pumpkin(150, -392, size: 76),
        Pumpkin(-104, -470, size: 136));

    /// <summary>
    /// The tilt follows from the position: x = -190 gives 9.5 and x = 270 gives -13.5, so bats on
    /// opposite sides lean opposite ways.
    /// </summary>
    static Node Bat(float x, float y, float size, float beat) =>
        Kit.Icon("title/bat", size).At(x, y).Turned(x / -20).Bobbing(height: 16, seconds: beat);

    /// <summary>
    /// The glow scales with the pumpkin: size 76 gets a glow of 144.4.
    /// </summary>
    static Node Pumpkin(float x, float y, float size) => new Node("Pumpkin",
        Image.Of("fx/glow").Sized(size * 1.9f).Tinted(Color.Hex("#ff9d2e99")).Pulsing(0.15f, seconds: 0.9f),
        Kit.Icon("title/pumpkin", size)).At(x, y);
}
