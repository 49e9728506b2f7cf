namespace OrbitShore.Game;

public sealed partial class SceneFirstLoad
{
    public static Template Template { get; } = new("FirstLoad", () => Layout(new SceneFirstLoad()));

    static Node Layout(SceneFirstLoad scene) => scene.Holding(
        scene.objLoading = Kit.Screen(Depths.Scene,
            Image.Of("title/backdrop"),
            Image.Of("title/logo").At(0, 400)));
}
