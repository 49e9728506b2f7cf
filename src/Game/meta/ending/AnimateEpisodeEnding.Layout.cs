/*
 * Builds the ending's nodes: a canvas with its own overlay camera for the rebuilt room, a hidden
 * second step, and a close button half a depth higher, so that neither step can cover it.
 */
namespace OrbitShore.Game.QVBuildUp;

public sealed partial class AnimateEpisodeEnding
{
    public static Template<AnimateEpisodeEnding> Template { get; } = new("EpisodeEnding", () =>
        Layout(new AnimateEpisodeEnding()));

    static Node Layout(AnimateEpisodeEnding ending) => ending.Holding(
        ending.Step1Cam = new Camera { Depth = Depths.Overlay, HalfWidth = 512 },
        ending.ObjStep1 = new Canvas(ending.Step1Cam).Sized(4096, 8192).Solid(),
        ending.ObjStep2 = Step2Layout(ending).Hidden(),
        ending.cvClose = Kit.Screen(Depths.Overlay + 0.5f,
            Kit.IconButton(Tone.Danger, "icons/close", ending.OnPressSkip).At(Anchor.TopRight, -66, -66).PoppingIn()).Hidden());
}
