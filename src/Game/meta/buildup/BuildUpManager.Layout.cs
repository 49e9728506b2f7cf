namespace OrbitShore.Game.QVBuildUp;

public sealed partial class BuildUpManager
{
    /// <summary>The controller with the camera and canvas that its room is drawn on.</summary>
    public static BuildUpManager Layout()
    {
        var manager = new BuildUpManager();
        var camera = manager.EpisodeCamera = new Camera { Depth = Depths.Room, HalfWidth = 512 };
        return manager.Holding(camera, manager.objEffectUnLock = UnlockEffect().Hidden()).With(new Canvas(camera));
    }

    static Node UnlockEffect() => Kit.Screen(Depths.Effects,
        new ColorFill().Stretched().Tinted(Palette.Cream).With(new Motion(flash => flash.FadeTo(0, 0.9f).From(1))),
        Confetti.Explosion().At(0, 180));
}
