/*
 * Builds the wheel that Spin turns, with eight dividers and eight reward widgets on the board.
 * OnCreate measures the divider positions into angleList, which drives both the pointer's ticking
 * and the place of rest. SetSpin fills the widgets in child order, the first one for slot number
 * 1.
 */
namespace OrbitShore.Game;

public sealed partial class Spin
{
    const int SlotCount = 8;
    const float SlotAngle = FullTurn / SlotCount;

    Node board = null!, selectBar = null!, devidePointParent = null!, rewardItemParent = null!;
    ParticleEmitter spiningEffect = null!, spinEndEffect = null!;
    WheelLights lights = null!;

    /// <summary>A wheel of eight slots on its stand, 600 across.</summary>
    public static Template<Spin> Template { get; } = new(nameof(Spin), () => Layout(new Spin()));

    static Node Layout(Spin spin) => spin.Sized(600).Holding(
        Image.Of("ui/glow").Sized(1050).Tinted(Palette.Teal),
        spin.spiningEffect = Sparks(),
        Image.Of("wheel/stand").At(0, -300),
        spin.board = new Node("Board",
            Image.Of("wheel/disc_free").Turned(-SlotAngle / 2),
            spin.devidePointParent = new Node("Dividers", [.. Enumerable.Range(0, SlotCount).Select(Divider)]),
            spin.rewardItemParent = new Node("Rewards", [.. Enumerable.Range(0, SlotCount).Select(Slot)])),
        Image.Of("wheel/rim_free"),
        spin.lights = WheelLights.Layout(bulbs: 16, radius: 273),
        Image.Of("wheel/hub"),
        spin.selectBar = Image.Of("wheel/pointer").Named("Pointer").Pivoted(new(0.5f, 0.68f)).At(0, 296),
        spin.spinEndEffect = Kit.StarBurst(playOnEnable: false).At(0, 180));

    /// <summary>
    /// Subtracting the index runs clockwise: divider 0 lies at 90 degrees, straight up, and divider
    /// 2 at 0, to the right.
    /// </summary>
    static Node Divider(int index) => new("Divider") { AnchoredPosition = Maths.Direction(90 - index * SlotAngle) * 250 };

    /// <summary>
    /// The half step centres a widget between two dividers: slot 0 at 22.5 degrees clockwise,
    /// between 0 and 45.
    /// </summary>
    static Node Slot(int index) =>
        new Node("Slot", RewardUI.Layout().Scaled(0.62f).At(0, 176)).Turned(-(index + 0.5f) * SlotAngle);

    /// <summary>
    /// Does not play by itself, because Spinning starts and stops it.
    /// </summary>
    static ParticleEmitter Sparks() => new("fx/spark")
    {
        PlayOnEnable = false, Rate = 45, Life = (0.4f, 0.8f), Radius = 290, Speed = (90, 220), Size = (22, 46),
        Spin = (-180, 180), Colors = [Palette.Gold, Color.White],
    };
}
