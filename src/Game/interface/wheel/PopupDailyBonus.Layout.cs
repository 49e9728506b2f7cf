/*
 * Builds the nodes of the daily wheel and keeps in fields those that change later. The free and
 * premium looks share one wheel but have their own marking and button, and CheckTimer shows one
 * set and hides the other. Slot pictures and prize texts are made empty here, and UpdateSpinData
 * fills them from the table on show. Layout must therefore have run before OnStart makes its first
 * refresh.
 */
namespace OrbitShore.Game;

public sealed partial class PopupDailyBonus
{
    const float WheelY = 40, CoinPileSize = 116, BallSize = 96;

    /// <summary>
    /// Indexed by slot, like the prize tables, so each table needs exactly MaxItem rows.
    /// </summary>
    readonly Image[] ImageRewardItems = new Image[MaxItem];
    readonly Text[] TextRewardItemValues = new Text[MaxItem];

    // The free one first, then the premium one.
    readonly Sprite[] boardSprites = [Art.Get("wheel/disc_free"), Art.Get("wheel/disc_premium")];
    readonly Sprite[] spFrames = [Art.Get("wheel/rim_free"), Art.Get("wheel/rim_premium")];
    /// <summary>
    /// Index 0 is free and 1 premium, here and in objType; CheckTimer relies on that order.
    /// </summary>
    Button[] ObjsSpinButton = [];
    Node[] objType = [];

    Node rouletteBody = null!, selectBar = null!, objCloseButton = null!, objSpecialBg2 = null!;
    Image boardImage = null!, imgFrame = null!;
    Text _txtAdTimer = null!, TextRetryCoinCount = null!;
    WheelLights lights = null!;

    public static Node Layout(PopupDailyBonus popup)
    {
        // Made ahead of the tree, which places these same nodes by index.
        popup.objType = [Marking("WHEEL_TITLE_FREE", "WHEEL_HINT_FREE"), Marking("WHEEL_TITLE_PREMIUM", "WHEEL_HINT_PREMIUM")];
        popup.ObjsSpinButton = [FreeButton(popup), PaidButton(popup)];
        return new Node("Wheel",
            Image.Of("ui/glow").Sized(1050).Tinted(Palette.Teal).At(0, WheelY),
            popup.objSpecialBg2 = PremiumBackground().At(0, WheelY),
            Image.Of("wheel/floor").Sized(1400, 900).Pivoted(Anchor.Top).At(0, -290),
            Image.Of("wheel/stand").At(0, WheelY - 300).Solid(),
            Wheel(popup).At(0, WheelY),
            popup.objType[0],
            popup.objType[1],
            new Node("Buttons", popup.ObjsSpinButton[0], popup.ObjsSpinButton[1]).At(0, -455)
                .ListedIn(popup.DefaultTweeningButtons),
            popup._txtAdTimer = Kit.Heading(400, 30).At(0, -555),
            popup.objCloseButton = Kit.CloseButton(popup).At(Anchor.Center, 298, 484));
    }

    /// <summary>
    /// Only "Board" turns in a spin; rim, lights, hub and pointer are its siblings and stay still.
    /// The disc picture is a child of its own, so CheckTimer can turn it by one slot for the
    /// premium look without moving the prizes.
    /// </summary>
    static Node Wheel(PopupDailyBonus popup) => new Node("Face",
        popup.rouletteBody = new Node("Board", popup.boardImage = Kit.Picture(520, 520))
            .Holding([.. Enumerable.Range(0, MaxItem).Select(slot => Slot(popup, slot))]),
        popup.imgFrame = Kit.Picture(600, 600),
        popup.lights = WheelLights.Layout(bulbs: 16, radius: 273),
        Image.Of("wheel/hub"),
        popup.selectBar = Image.Of("wheel/pointer").Named("Pointer").Pivoted(new(0.5f, 0.68f)).At(0, 296)).Sized(600).Solid();

    // A turn of the board is counter-clockwise, so the slots run clockwise.
    static Node Slot(PopupDailyBonus popup, int slot) => new Node("Slot",
        popup.ImageRewardItems[slot] = Kit.Picture(BallSize, BallSize).At(0, 188),
        popup.TextRewardItemValues[slot] = Kit.Heading(88, 34).At(0, 118)).Turned(-slot * SlotAngle);

    /// <summary>
    /// Both markings take the same place, so only one may be active at a time.
    /// </summary>
    static Node Marking(string titleKey, string hintKey) => new("Marking",
        Kit.Title(titleKey, width: 510).At(Anchor.Center, 0, 476),
        Kit.Heading(620, 28).Tinted(Palette.Cream).Says(hintKey).At(0, 402));

    static Node PremiumBackground() => new("Premium",
        Kit.Rays(1150),
        new ParticleEmitter("fx/spark")
        {
            Rate = 12, Life = (0.9f, 1.6f), Radius = (300, 350), Speed = (25, 70), Size = (22, 46), Spin = (-90, 90),
            FadeIn = 0.3f, Colors = [Palette.Gold, Color.White],
        });

    /// <summary>
    /// Both buttons share OnPressSpin, which decides on the price from showsFree and not from the
    /// button pressed.
    /// </summary>
    static KitButton FreeButton(PopupDailyBonus popup) =>
        Kit.Button(Tone.Primary, "WHEEL_SPIN_FREE", popup.OnPressSpin, width: 420, height: 120);

    /// <summary>
    /// Also sets TextRetryCoinCount, whose text UpdateSpinData writes.
    /// </summary>
    static KitButton PaidButton(PopupDailyBonus popup) => Kit.ButtonWith(Tone.Reward, popup.OnPressSpin, 420, 120,
        Kit.Heading(160, 48, Tone.Reward.Outline()).Says("WHEEL_SPIN").At(-102, 0),
        Kit.Counter("icons/coin", popup.TextRetryCoinCount = Kit.Caption(), width: 152).Scaled(1.1f).At(98, 0));
}
