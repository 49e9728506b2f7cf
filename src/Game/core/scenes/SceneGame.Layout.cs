namespace OrbitShore.Game;

public sealed partial class SceneGame
{
    public static Template Template { get; } = new("Game", () => Layout(new SceneGame()));

    static Node Layout(SceneGame scene) => scene.Holding(Kit.Screen(Depths.Scene,
        Image.Of("play/backdrop"),
        Kit.IconButton(Tone.Danger, "icons/close", scene.OnPressEscapeButton).At(Anchor.TopRight, -64, -64)));
}
