/*
 * Builds the cover's node tree and the animation clips that the class's coroutines play. Layout
 * fills ObjectPanels and puts the same nodes, hidden, on a screen at cover depth, where
 * StartSceneChangeEffect later turns on one at a time. The clip names must match those the
 * coroutines ask for, and the clips take their lengths from the same PaintTime and CurtainTime
 * that the coroutines wait for.
 */
namespace OrbitShore.Game;

public sealed partial class UISceneLoading
{
    public static UISceneLoading Layout()
    {
        // StartSceneChangeEffect casts the effect to an index into ObjectPanels, so the panels
        // must stand in the order of the enum's values.
        var cover = new UISceneLoading
        {
            ObjectPanels =
            [
                new ColorFill().Named("Color").Stretched().Hidden(),
                PaintPanel().Stretched().Hidden(),
                CurtainPanel().Stretched().Hidden(),
                new ColorFill { Color = Palette.Navy }.Named("FirstLoad").Stretched().Hidden(),
            ],
        };
        return cover.Holding(Kit.Screen(Depths.Cover, cover.ObjectPanels)).Hidden();
    }

    /// <summary>A roller paints the screen in four bands, up and down.</summary>
    static Node PaintPanel()
    {
        const int Bands = 4;
        const float BandWidth = 190, BandLength = 1900, BandTime = 0.34f;

        var roller = Image.Of("covers/paint_roller").Scaled(0.62f).Pivoted(new(0.5f, 0.85f));
        var panel = new Node("PaintRoller");
        var clip = new Clip("Paint", PaintTime);
        List<Keyframe> across = [], along = [];
        for (var i = 0; i < Bands; i++)
        {
            // Band 0 stands at x -285 and comes from -1900 at 0 s, band 1 at x -95 from +1900 at
            // 0.34 s. Band 3 arrives at 1.36 s, inside the 1.5 s of PaintTime.
            var (x, from, start) = ((i - 1.5f) * BandWidth, i % 2 == 0 ? -1 : 1, i * BandTime);
            // 16 units wider than the spacing, so neighbouring bands overlap and leave no seam.
            var band = Image.Of("covers/paint_stroke").Sized(BandWidth + 16, BandLength).At(x, 0);
            panel.Holding(band);
            clip.Y(band, (start, from * BandLength), (start + BandTime, 0));
            across.AddRange((start, x), (start + BandTime, x));
            // A stroke ends at the height where the next begins: band 0 ends at 950, where band 1
            // starts, so only x changes between them.
            along.AddRange((start, from * BandLength / 2), (start + BandTime, -from * BandLength / 2));
        }
        return panel.Holding(roller).With(new Animator(clip.X(roller, [.. across]).Y(roller, [.. along])));
    }

    /// <summary>Two velvet halves, each gathered toward its side of the stage, that sway as they meet and part.</summary>
    static Node CurtainPanel()
    {
        Node left = Drape(), right = Drape();
        var valance = Image.Of("covers/curtain_valance").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);

        // A share of 0 is open, with drapes 0.4 wide at x -620; 1 is closed, at full width and x
        // -400. Lerp doesn't clamp, so the 1.02 in Close overshoots to a width of 1.012.
        Clip Draw(string name, Keyframe[] spread, Keyframe[] sway, Keyframe[] valanceY) => new Clip(name, CurtainTime)
            .Track(share => left.Scale = right.Scale = new(float.Lerp(0.4f, 1, share), 1), spread)
            .Track(share => left.AnchoredPosition = right.AnchoredPosition = new(float.Lerp(-620, -400, share), 30), spread)
            .Track(degrees => left.Rotation = right.Rotation = degrees, sway)
            .Y(valance, valanceY);

        // The right holder is mirrored, so the same positions and angles serve both drapes.
        return new Node("Curtain",
            new Node("Left", left).Stretched(),
            new Node("Right", right).Stretched().Scaled(-1, 1),
            valance).With(new Animator(
                Draw("Close",
                    spread: [(0, 0), (0.95f, 1.02f, Ease.InOutCubic), (1.3f, 1)],
                    sway: [(0, 0), (0.55f, -2.4f), (1.05f, 1.1f), (1.4f, -0.25f), (CurtainTime, 0)],
                    valanceY: [(0, 230), (0.45f, 0, Ease.OutCubic)]),
                Draw("Open",
                    spread: [(0.1f, 1), (1.3f, 0, Ease.InOutCubic)],
                    sway: [(0.1f, 0), (0.75f, 3), (1.35f, -1), (CurtainTime, 0)],
                    valanceY: [(0.9f, 0), (1.5f, 230, Ease.InCubic)])));

        static Node Drape() => Image.Of("covers/curtain_half").Pivoted(Anchor.TopLeft).FullHeight(width: 412, extra: 90);
    }
}
