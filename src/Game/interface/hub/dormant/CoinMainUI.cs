/*
 * Draws coins that fly to a counter plate and raises the plate's number as each one lands.
 * PlayCoinEffect launches the pieces and shows the plate, CoinTextAdd runs once per landing, and
 * the last landing hides the plate again. remainCoinEffectCount links the two and adds up over
 * overlapping calls.
 */
namespace OrbitShore.Game;

/// <summary>The older coin counter. The top bar has its place now, so it is seen only while coins fly into it.</summary>
public sealed class CoinMainUI : MonoSingleton<CoinMainUI>
{
    const int coinEffectMaxCount = 20;
    const float curveMaxStrength = 0.15f;
    const float DepthOverPopups = 11, DepthBelowPopups = 9;

    readonly Template coinEffectPrefab = UIManager.PrefabGetCoinEffect2;
    Camera coinCamera = null!;
    Node plate = null!, coinEffectTarget = null!, coin2xImg = null!;
    ParticleEmitter coinEffect = null!;
    bool lockIAPShopOpen;
    int remainCoinEffectCount;

    public CoinText coinText { get; } = new();

    public bool isPlayingAnimation
    {
        get;
        // The plate's visibility and touch follow this value, so they change only through the
        // setter.
        private set => (field, plate.Alpha, plate.Touchable) = (value, value ? 1 : 0, value);
    }

    public void SetCoinLayer(bool isOverlap)
    {
        // The depth and the x2 badge stay as they are while coins are in flight.
        if (isPlayingAnimation)
            return;
        coinCamera.Depth = isOverlap ? DepthOverPopups : DepthBelowPopups;
        Show2xCoinImg(PlayerDataManager_Bubble.Instance.GetPayCount_Coin() == 1);
    }

    public void Show2xCoinImg(bool isShow) => coin2xImg.Active = isShow;

    public void HideCoin() { }

    public void SetCoinCount(int coin) => coinText.SetCoinText(coin);

    public void SetLockIAPShopOpen(bool isLock) => lockIAPShopOpen = isLock;

    public void OpenCoinShop()
    {
        var isOpen = PopupManager.Instance.CurrentPopupType is PopupType.PopupCoinShop or PopupType.PopupCoinShopX2;
        if (!lockIAPShopOpen && !isOpen)
            PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.NONE, PopupCoinShop.ScrollPosition.Bundle);
    }

    /// <param name="startPos">A viewport point.</param>
    public void PlayCoinEffect(int coinCount, Vector2 startPos, float delay)
    {
        if (coinCount <= 0)
            return;

        var target = coinCamera.WorldToViewport(coinEffectTarget.WorldPosition);
        var sideways = Maths.Direction(Maths.AngleBetween(Vector2.UnitY, target - startPos));
        // One piece per coin, up to 20. They set off 0.06 s apart, so the twentieth leaves 1.14 s
        // after the first.
        for (var i = 0; i < Math.Min(coinCount, coinEffectMaxCount); i++)
        {
            // A random push of up to 0.15 either way from the midpoint gives each coin its own
            // curve.
            var middle = (startPos + target) / 2 - sideways * Dice.Range(-curveMaxStrength, curveMaxStrength);
            remainCoinEffectCount++;
            EffectManager.Instance.PlayEffect(coinEffectPrefab, [startPos, middle, target],
                duration: 0.6f, delay: i * 0.06f + delay, moveDelay: 0, Ease.InCubic, CoinTextAdd);
        }
        // Must come before isPlayingAnimation is set, as SetCoinLayer does nothing during an
        // animation.
        SetCoinLayer(isOverlap: true);
        isPlayingAnimation = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var screen = Kit.Screen(DepthBelowPopups,
            plate = Kit.Counter("icons/coin", Kit.Caption().With(coinText), width: 216).At(Anchor.TopLeft, 152, -45).Holding(
                coinEffectTarget = new Node("Target").At(Anchor.Left, 10, 0),
                coin2xImg = Kit.Badge(Kit.Caption().Showing("x2"), width: 56).At(Anchor.BottomRight, -10, 0).Hidden()));
        coinEffect = coinEffectTarget.Add(
            new ParticleEmitter("fx/spark") { Burst = 5, Speed = (80, 200), Life = 0.35f, PlayOnEnable = false });
        coinCamera = screen.Camera!;
        plate.Add(new Button(OpenCoinShop));
        this.Holding(screen);
        // The property is false already, but only the setter hides the plate, which has to exist
        // by now.
        isPlayingAnimation = false;
    }

    void CoinTextAdd()
    {
        var shown = coinText.GetCurrentTextInt();
        // Each landing adds an equal share of what is still missing. From 100 to 110 with three
        // coins left, the label goes 103, 106, 110: the last share is divided by 1, so rounding
        // leaves no gap.
        SetCoinCount(shown + (PlayerDataManager_Bubble.Instance.GetCoinAmount() - shown) / remainCoinEffectCount);
        SoundSFX.Play(SFXIndex.QV_common_coin);
        coinEffect.Play();
        isPlayingAnimation = --remainCoinEffectCount > 0;
    }
}
