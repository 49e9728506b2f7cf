/*
 * Builds the heart pill and refreshes it late in each frame from the player's hearts and timers.
 * Layout creates the nodes and keeps them in fields, and OnLateUpdate rewrites them only when the
 * count, the mode or the whole seconds left have changed. The shake is separate and moves only the
 * heart picture.
 */
namespace OrbitShore.Game;

/// <summary>The heart counter, with the time to the next heart or to the end of unlimited hearts.</summary>
public sealed class UpdateHeart : Component
{
    public const string Full = "FULL";

    Node ObjHeartPlusButton = null!, ObjUnlimitHeart = null!, TweenHeartImage = null!;
    Text TextHeartCount = null!, TextHeartRefillTime = null!;
    Tween? tweenerHeart;
    Vector2 baseHeartImageLocalPosition;
    (int Count, bool Unlimited, int? Seconds)? shown;

    /// <summary>The picture that heart rewards fly to.</summary>
    public Node Heart => TweenHeartImage;

    /// <summary>
    /// The count and the unlimited picture are children of the heart picture, so they shake along
    /// with it.
    /// </summary>
    public static UpdateHeart Layout(Action pressed)
    {
        var hearts = new UpdateHeart();
        return hearts.Holding(Kit.Frame("ui/pill", 130, 56,
            hearts.TextHeartRefillTime = Kit.Caption().Outlined(Palette.Navy, 26).Stretched(left: 40, right: 12),
            hearts.TweenHeartImage = Kit.Icon("icons/heart", 70).At(Anchor.Left, 4, 0).Holding(
                hearts.TextHeartCount = Kit.Heading(50, fontSize: 30, Tone.Danger.Outline()).At(0, 3),
                hearts.ObjUnlimitHeart = Kit.Icon("icons/heart_unlimited", 70)),
            hearts.ObjHeartPlusButton = Kit.IconButton(Tone.Primary, "icons/plus", pressed)
                .Scaled(0.4f).At(Anchor.Left, 28, -24)));
    }

    public void ShakeStartIcon()
    {
        // Stopping first keeps two shakes from running at once and starts the new one from the
        // rest position.
        ShakeStopIcon();
        tweenerHeart = TweenHeartImage.Shake(duration: 2, strength: 5, vibrato: 7, randomness: 63, Ease.OutQuad).Swinging();
    }

    public void ShakeStopIcon()
    {
        tweenerHeart?.Stop();
        // A shake can be stopped partway, so the picture is put back where OnCreate found it.
        TweenHeartImage.Position = baseHeartImageLocalPosition;
    }

    protected override void OnCreate() => baseHeartImageLocalPosition = TweenHeartImage.Position;

    protected override void OnLateUpdate()
    {
        var player = PlayerDataManager.Instance;
        var (count, unlimited) = (player.HeartCount, player.IsUnlimitHeart());
        // Unlimited time comes first, then the wait for the next heart; null means that the hearts
        // are full. Fractions are dropped, so 90.7 s of unlimited time counts as 90.
        int? seconds = unlimited ? (int)(player.UnlimitHeartEndDateTime - Clock.Now).TotalSeconds
            : count < PlayerDataManager.MaxHeartCount ? player.GetHeartRemainTimeSec()
            : null;
        // Shown is null before the first refresh, so that one gets through.
        if (shown == (count, unlimited, seconds))
            return;

        shown = (count, unlimited, seconds);
        ObjUnlimitHeart.Active = unlimited;
        // The plus button appears only when hearts are limited and below the maximum.
        ObjHeartPlusButton.Active = !unlimited && seconds is not null;
        TextHeartCount.Showing($"{count}").Node.Active = !unlimited;
        TextHeartRefillTime.Value = seconds is { } left ? Utils.ConvertToTimeFormatString(left, enableSimple: true) : Full;
    }
}
