/*
 * Supplies exhibits of a prize wheel, before and after a spin, and of the ribbon fireworks.
 * ShowWheel builds the wheel on an overlay of its own and gives it back, so that the result
 * exhibit can spin it and wait for it to stop.
 */
namespace OrbitShore.Pilot;

sealed class DormantWidgetsWing : IGalleryWing
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.OverLobby("dormant_spin", _ => ShowWheel()),
        Exhibit.OverLobby("dormant_spin_result", game =>
        {
            var wheel = ShowWheel();
            wheel.StartSpin(callback: null);
            game.RunUntil(() => !wheel.isSpin);
        }),
        Exhibit.OverLobby("dormant_ribbon_fireworks", _ => UIOverlayEffectManager.Instance.ShowEffectRibbonFireworks()),
    ];

    static Spin ShowWheel()
    {
        (int Type, int Index, int Amount)[] prizes =
            [(1, 0, 20), (2, 1, 1), (1, 0, 50), (2, 2, 1), (1, 0, 100), (2, 3, 2), (1, 0, 500), (2, 4, 1)];
        var slots = new SpinData();
        // Slots are numbered from 1, and all have the same prob.
        foreach (var (i, (type, index, amount)) in prizes.Index())
            slots.AddSpinSlot(new() { spin_no = i + 1, item_type = type, item_idx = index, item_amount = amount, prob = 1 });

        var screen = Kit.Screen(Depths.Overlay, new ColorFill { Color = Palette.Night.WithAlpha(0.85f) }.Stretched());
        App.Current.Root.Holding(screen);
        var wheel = Spin.Template.Spawn(screen).At(0, 60);
        wheel.SetSpin(slots);
        return wheel;
    }
}
