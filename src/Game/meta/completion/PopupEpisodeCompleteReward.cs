/*
 * Runs the gift from its arrival to the handing over of its contents. OnStart resets the items and
 * calls SetRewardPage, which closes at once if the episode is unknown or its reward taken, and
 * otherwise reads the reward string and plays the opening clip. When that clip ends,
 * CallbackCompleteOpen lets a press through, and the press starts Collect. Collect lays out the
 * items, grants them, sends them flying and closes the popup.
 */
using System.Globalization;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>The gift for a finished episode. It stays until it has been opened, and pays once for each episode.</summary>
public sealed partial class PopupEpisodeCompleteReward : Popup
{
    /// <summary>Item codes and their counts.</summary>
    const string reward = "1:50|31:1|32:1|33:1|34:1";

    const string GiftOpen = "UIPopupEpisodeCompleteReward_Open";
    const string GiftIdle = "UIPopupEpisodeCompleteReward_Idle";
    const string GiftReward = "UIPopupEpisodeCompleteReward_Reward";

    static readonly Vector2 DefaultPosition = new(-5, -300);

    /// <summary>Where the items come to rest, for each number of items.</summary>
    static readonly Vector2[][] PlacePosition =
    [
        [new(0, 114)],
        [new(-130, 80), new(130, 80)],
        [new(0, 114), new(-130, 80), new(130, 80)],
        [new(-130, 80), new(130, 80), new(-260, 20), new(260, 20)],
        [new(0, 114), new(-130, 80), new(130, 80), new(-260, 20), new(260, 20)],
    ];

    readonly List<EpisodeCompleteItem> listItem = [];
    Node cg = null!, objDimd = null!;
    Text txtTapToOpen = null!;
    Animator animReward = null!;
    /// <summary>
    /// The number of entries in the reward string. Collect takes row activeCnt - 1 of
    /// PlacePosition, so it must lie between 1 and 5; five entries use row 4.
    /// </summary>
    int activeCnt;
    /// <summary>
    /// True from the end of the opening clip until the first press.
    /// </summary>
    bool isPreeAbled;

    sealed record EpisodeCompleteItem(Node objTarget, Image img, Text txtCnt)
    {
        public ServerItemIndex id;
        public int cnt;
    }

    public void OnPressAcceptReward()
    {
        if (!isPreeAbled)
            return;
        // Cleared before the coroutine starts, so a second tap can't run Collect again and pay
        // twice.
        isPreeAbled = txtTapToOpen.Node.Active = false;
        Run(Collect());
    }

    /// <summary>The player can't dismiss it: it closes itself when the gift has been handed over.</summary>
    public override void OnEventClose() { }

    protected override void OnStart()
    {
        objDimd.Active = MainView.Active = true;
        cg.Alpha = 1;
        isPreeAbled = txtTapToOpen.Node.Active = false;
        SetDefaultPosition();
        SetRewardPage();
    }

    /// <summary>
    /// Shrunk to nothing and transparent near the gift, from where Collect lets the items grow out.
    /// </summary>
    void SetDefaultPosition() =>
        listItem.ForEach(item => item.objTarget.Faded(0).Scaled(0).Position = DefaultPosition);

    void SetRewardPage()
    {
        var episode = PlayerDataManager.Instance.PlayingEpisodeNo;
        if (!ServerDataTable.Instance.m_dicTableEpisode.ContainsKey(episode) || BuildUpManager.IsRewardTaken)
        {
            // The base method is called because this class's own override does nothing.
            base.OnEventClose();
            return;
        }

        var entries = reward.Split('|');
        activeCnt = entries.Length;
        // Each entry is a code and a count: "1:50" becomes id 1 and count 50. Zip stops at the
        // shorter list, so entries beyond the prepared items would be dropped.
        foreach (var (item, entry) in listItem.Zip(entries))
        {
            var numbers = Array.ConvertAll(entry.Split(':'), number => int.Parse(number, CultureInfo.InvariantCulture));
            (item.id, item.cnt) = ((ServerItemIndex)numbers[0], numbers[1]);
            item.img.Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(item.id);
            // Unlimited hearts are counted in minutes: 30 reads "30m", where another item would
            // read "x30".
            item.txtCnt.Value = item.id == ServerItemIndex.UnlimitHeartMinute ? $"{item.cnt}m" : $"x{item.cnt}";
        }
        CheckAnimEnd(GiftOpen, CallbackCompleteOpen);
    }

    void CheckAnimEnd(string playName, Action nextStep) => Run(CheckPlayAniAndCallback(playName, nextStep));

    /// <summary>
    /// The wait ends when the clip has played through once; GiftOpen takes one second.
    /// </summary>
    IEnumerable<Wait> CheckPlayAniAndCallback(string playName, Action nextStep)
    {
        animReward.Play(playName);
        yield return Wait.Until(() => animReward.NormalizedTime >= 1);
        nextStep();
    }

    void CallbackCompleteOpen()
    {
        animReward.Play(GiftIdle);
        isPreeAbled = txtTapToOpen.Node.Active = true;
    }

    IEnumerable<Wait> Collect()
    {
        animReward.Play(GiftReward);
        yield return Wait.Seconds(0.5f);
        // Items set off 0.1 seconds apart but travel for 0.3, so their moves overlap.
        foreach (var (item, place) in listItem.Zip(PlacePosition[activeCnt - 1]))
        {
            item.objTarget.Faded(1).MoveTo(place, 0.3f);
            item.objTarget.ScaleTo(1, 0.3f);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(1);

        var items = listItem.FindAll(item => item.id != ServerItemIndex.None);
        // Granted before the flight and the fade, so the player already has the reward if the
        // popup goes away during them.
        Grant(items);
        items.ForEach(Fly);
        yield return Wait.Seconds(0.2f);

        objDimd.FadeTo(0, 0.5f).Then(() => objDimd.Active = false);
        cg.FadeTo(0, 0.5f);
        // Blocking ends here, while the popup lives on for another 2.5 seconds.
        SetBlocking(touchBlock: false, show: false);
        yield return Wait.Seconds(2.5f);
        MainView.Active = false;
        base.OnEventClose();
    }

    /// <summary>
    /// The grants and the key that marks the reward as collected share one transaction. Keep them
    /// together, or the reward could be stored without its mark, or the mark without the reward.
    /// </summary>
    static void Grant(List<EpisodeCompleteItem> items)
    {
        var player = PlayerDataManager.Instance;
        using var transaction = Settings.Transaction();
        foreach (var item in items)
            player.RewardServerItem(item.id, item.cnt, gid: -1, holdOnUpdateCoin: true);
        Settings.Secure.Set(EpisodeKeys.End(player.PlayingEpisodeNo), true);
    }

    /// <summary>
    /// The start point is a viewport position because the effect plays on another canvas than the
    /// popup. The item is hidden once the effect has taken its place.
    /// </summary>
    static void Fly(EpisodeCompleteItem item)
    {
        var start = PopupManager.Instance.PopupCamera.WorldToViewport(item.objTarget.WorldPosition);
        UIManager.Instance.ShowItemGetEffect(item.id, item.img.Sprite, item.cnt, start, UIManager.Instance.EffectCanvas);
        item.objTarget.Active = false;
    }
}
