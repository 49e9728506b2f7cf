/*
 * Shows one level as a numbered ball whose look depends on how far the player has come. Mark does
 * the work and is enough for an entry that spawns balls by level number, while UpdateItem and
 * OnPressButton take an index from 0 and also show the stars.
 */
namespace OrbitShore.Game;

/// <summary>One level in an episode's list: cleared, current or still out of reach.</summary>
public sealed class UILevelBall : Component
{
    const float Side = 100;

    public EpisodeItemTweenState tweenState = EpisodeItemTweenState.Close;
    public Vector2 baseSizeDelta;

    Text TextLevel = null!;
    Node Current = null!, Disabled = null!, Cleared = null!, RewardBox = null!, StarAll = null!;

    public enum EpisodeItemTweenState { Opening, Closing, Open, Close }

    public static Template<UILevelBall> Template { get; } = new("LevelBall", () => Layout(new UILevelBall()));

    public Node RectPanel => Node;

    public void UpdateItem(int idx) => OnPressButton(doNotTween: false, idx);

    public void OnPressButton(bool doNotTween, int idx)
    {
        Mark(idx + 1);
        // Must follow Mark, which has just worked out Cleared. A ball that is only marked keeps
        // its stars hidden, as Layout left them.
        StarAll.Active = Cleared.Active;
    }

    public void Mark(int level)
    {
        // Exactly one of the three is on. If the player has reached level 25, then 24 is cleared,
        // 25 is current and 26 is disabled.
        var reached = PlayerDataManager.Instance.CurrentLevelNo;
        (Cleared.Active, Current.Active, Disabled.Active) = (level < reached, level == reached, level > reached);
        RewardBox.Active = false;
        Node.Name = TextLevel.Value = $"{level}";
        // Needs the component that Layout attaches, and keeps its level in step with the number
        // shown.
        Node.Require<UILevelBallButtonEvent>().level = level;
    }

    static Node Layout(UILevelBall ball) => ball.Sized(Side).With(new UILevelBallButtonEvent()).Holding(
        ball.Current = new Node(nameof(Current), Kit.Rays(Side * 1.7f), Kit.Icon("ui/level_current", Side).Pulsing()),
        ball.Disabled = Kit.Icon("ui/level_disabled", Side).Named(nameof(Disabled)),
        ball.Cleared = Kit.Icon("ui/level_cleared", Side).Named(nameof(Cleared)),
        ball.TextLevel = Kit.Heading(72, 36).At(0, 3).Named(nameof(TextLevel)),
        ball.RewardBox = Kit.Icon("icons/gift", 48).At(36, 36).Named(nameof(RewardBox)),
        ball.StarAll = new Node(nameof(StarAll), Star(-28, -36), Star(28, -36), Star(0, -43)).Hidden());

    static Node Star(float x, float y) => Kit.Icon("icons/star", 36).At(x, y);
}

/// <summary>Tells which level a ball stands for.</summary>
public sealed class UILevelBallButtonEvent : Component
{
    public int level = 1;
}
