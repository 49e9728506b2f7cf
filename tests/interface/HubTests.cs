/*
 * Runs the game without a window and checks the currency bar, the coins and items that fly into
 * it, the loading overlay, and what pausing and quitting do to the session. A test builds a
 * TestGame, acts through the live managers or by tapping named buttons, lets frames pass, and then
 * reads labels, nodes and flags. Tests of the bar start from WithTopBar, which opens the panel and
 * lets it settle, while Watch, Effects and ScreenArea turn the running scene into values to
 * compare. The managers are reached through static instances, so a game must exist before Hub or
 * Player is used.
 */
using OrbitShore.Game;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

/// <summary>The top bar, the flights into it, the loading overlay and the session's bookkeeping.</summary>
public sealed class HubTests
{
    /// <summary>
    /// Looked up at each use instead of being stored, so no instance is carried over from one
    /// test's game to the next.
    /// </summary>
    static UIManager Hub => UIManager.Instance;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Start time for the season case below, in which the season counter must join the bar. With
    /// the default start time that counter stays inactive.
    /// </summary>
    static readonly DateTimeOffset Halloween = new(2026, 10, 25, 12, 0, 0, TimeSpan.Zero);

    static string CoinLabel => Hub.updateCoin.Node.Require<Text>().Value;

    [Fact]
    public void A_counter_follows_its_balance_unless_held_and_costs_nothing_at_rest()
    {
        using var game = WithTopBar();
        // The hold must be in place before the balance changes. The label then keeps the starting
        // 100 although the player already owns 1,234,567.
        UIManager.holdOnUpdateCoin = true;
        Player.SetCoin(1234567);
        game.Step();
        Assert.Equal("100", CoinLabel);

        UIManager.holdOnUpdateCoin = false;
        game.Step();
        Assert.Equal("1,234,567", CoinLabel);
        Assert.False(Hub.ObjSeasonEventCoin.Active);

        // Gives the change of text time to settle, so that the measurement covers frames in which
        // nothing changes.
        game.Run(0.1f);
        // This counter covers the current thread, so work on other threads does not disturb it.
        // Sixty frames together may allocate nothing, since even one small object per frame would
        // add up.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            game.App.Step(WindowlessGame.FrameTime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_purse_made_during_a_hold_does_not_stand_blank()
    {
        using var game = TestGame.WithManagers();
        // Set before the purse exists: with updates held, the new label has to take its first text
        // from the balance of 100 by itself.
        UIManager.holdOnUpdateCoin = true;

        game.Attach(Kit.Screen(Depths.Scene, Kit.Purse()));
        game.Step();

        Assert.Contains("100", game.Texts());
    }

    /// <summary>
    /// From 5 to 12 in steps of 5 the counter shows 10 and then 12, because the last step is cut
    /// short at the target instead of reaching 15. A step of 0, or one that points away from the
    /// target, could never arrive, so the counter jumps there at once.
    /// </summary>
    [Theory]
    [InlineData(1000, 998, -1, new[] { 1000, 999, 998 })]
    [InlineData(5, 12, 5, new[] { 5, 10, 12 })]
    [InlineData(5, 12, 0, new[] { 5, 12 })]
    [InlineData(5, 12, -1, new[] { 5, 12 })]
    public void The_star_counter_steps_to_its_target_and_stops(int from, int to, int step, int[] shows)
    {
        using var game = WithTopBar();
        // The counter is held so that the real balance does not overwrite the number that the
        // tween is stepping.
        var stars = Hub.updateSoftCoin;
        (stars.IsHeld, stars.Shown) = (true, from);

        stars.TweenTargetValueStep(to, step, delay: 0.2f);

        // Two seconds reach well past the last step, so a counter that ran on beyond its target
        // would add values to the list.
        Assert.Equal(shows, Watch(game, () => stars.Shown, seconds: 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lobby_top_bar_shows_the_hearts_beside_the_other_counters(bool season)
    {
        using var game = TestGame.InLobby(season ? new() { StartTime = Halloween } : null);
        game.Run(1);
        // The button's parent stands for the whole coin group, so its number and picture count
        // towards the area as well as the button.
        List<Node> shown = [Hub.ButtonCoin.Node.Parent!, Hub.ObjSoftCoin, Hub.ObjTopBarHeart.Node];
        if (season)
            shown.Add(Hub.ObjSeasonEventCoin);
        shown.Add(game.Tappable("OnPressMainButton")!);

        Assert.All(shown, group => Assert.True(group.IsLive, group.Name));
        Assert.Equal(["FULL", "5"], Hub.ObjTopBarHeart.Node.GetAll<Text>().Select(text => text.Value));
        var areas = shown.ConvertAll(ScreenArea);
        // Groups are measured as upright rectangles, so having both extreme corners on the screen
        // means that the whole group is on it.
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.All(areas, area => Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{area}"));
        // Starting the inner loop at i + 1 compares each pair once: 6 pairs for the four usual
        // groups, 10 when the season counter is the fifth.
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
                Assert.False(areas[i].Overlaps(areas[j]), $"{shown[i].Name} {areas[i]} overlaps {shown[j].Name} {areas[j]}");
        }
    }

    [Fact]
    public void The_plus_beside_the_hearts_opens_their_shop_while_one_is_missing()
    {
        using var game = TestGame.InLobby();
        game.Run(1);
        Assert.Null(game.Tappable(nameof(UIManager.OnPressHeartShop)));

        // With autoInc the missing heart starts to refill, and being one short is what makes the
        // plus tappable.
        Player.IncreaseHeart(-1, autoInc: true);
        game.Tap(nameof(UIManager.OnPressHeartShop));

        Assert.Equal(PopupType.PopupShopHeart, game.TopPopup);
    }

    [Fact]
    public void A_heart_reward_lands_on_the_heart_in_the_top_bar()
    {
        using var game = TestGame.InLobby();
        game.Run(1);
        Hub.ShowItemGetEffect(ServerItemIndex.UnlimitHeartMinute, null, 30, new(0.5f), Hub.EffectCanvas);
        var label = game.App.Root.GetBelow<ItemEffect>()!.Node;
        var landed = Vector2.Zero;

        // The position is noted in each frame while the label is still spawned. Once the pool has
        // it back, its place no longer tells where it landed, so the last noted point is the one
        // to compare.
        game.RunUntil(() =>
        {
            if (!GamePools.UIPool!.IsSpawned(label))
                return true;
            landed = TestGame.ScreenPointOf(label);
            return false;
        }, timeout: 2);

        // Inactive images are searched too, so a hidden heart fails the IsLive check below instead
        // of ending the search with an exception.
        var heart = Hub.ObjTopBarHeart.Node.GetAll<Image>(includeInactive: true)
            .First(image => image.Sprite?.Name == "icons/heart").Node;
        Assert.True(heart.IsLive);
        Assert.InRange(Vector2.Distance(landed, TestGame.ScreenPointOf(heart)), 0, 4);
    }

    [Fact]
    public void The_heart_counter_tells_full_refilling_and_unlimited_apart()
    {
        using var game = WithTopBar();
        Assert.Equal(["FULL", "5"], Labels());

        Player.IncreaseHeart(-1, autoInc: true);
        // A heart takes 1800 seconds to refill. Advancing by 1800 - 245 = 1555 leaves 245 seconds,
        // shown as 04:05.
        game.Clock.Advance(TimeSpan.FromSeconds(1800 - 245));
        Assert.Equal(["04:05", "4"], Labels());

        // 3723 seconds are 1 hour, 2 minutes and 3 seconds. While hearts are unlimited the number
        // of hearts disappears and the time is the one text left.
        Player.SetUnlimitHeart(3723);
        Assert.Equal(["01:02:03"], Labels());

        string[] Labels()
        {
            // A step of zero length refreshes the labels without using up any of the countdown.
            game.Step(0);
            return [.. Hub.ObjTopBarHeart.Node.GetAll<Text>().Select(text => text.Value)];
        }
    }

    /// <summary>
    /// The amount is divided by 30 and rounded down, then kept between 1 and 10: 59 gives 1, and
    /// 1000 gives 10 instead of 33. A negative amount still sends one piece. Zero sends none, yet
    /// the callback must come all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(1000, 10)]
    public void One_coin_flies_for_every_thirty(int amount, int pieces)
    {
        using var game = WithTopBar();
        // A set, because the same piece is seen again in many frames and must count once.
        HashSet<Node> flown = [];
        var calls = 0;

        Hub.ShowGetCoinEffect(Hub.EffectCanvas, default, () => calls++, amount);
        game.RunUntil(() =>
        {
            flown.UnionWith(Effects(game).Where(effect => effect.Name == CurrencyEffects.Coin.Piece.Name));
            return calls > 0;
        });

        Assert.Equal((pieces, 1), (flown.Count, calls));
    }

    [Fact]
    public void A_flight_outlives_its_popup_counts_up_and_gives_everything_back()
    {
        using var game = WithTopBar();
        var popup = PopupManager.Instance.Open(PopupType.PopupConnectionLost)!;
        // The balance becomes 400 at once, but the hold keeps the label at 100 until the flight
        // counts it up.
        Player.RewardServerItem(ServerItemIndex.Coin, 300, holdOnUpdateCoin: true);

        // The flight starts from the view of a popup that is closed on the next line, so it must
        // not depend on that popup to finish.
        Hub.ShowGetCoinEffect(popup.MainView, default, callBack: null, getCoin: 300);
        PopupManager.Instance.Close(popup);
        Assert.Equal((false, true), (Input.Enabled, Hub.IsCoinCurrencyMenuLayerOverPopup));
        var counted = Watch(game, () => Hub.updateCoin.Shown, seconds: 5);

        Assert.Equal((100, 400), (counted[0], counted[^1]));
        // Watch records changes, so more than 20 ascending values show that the number climbs
        // gradually instead of jumping from 100 to 400.
        Assert.True(counted.Count > 20 && counted.SequenceEqual(counted.Order()));
        Assert.Equal((true, false, false), (Input.Enabled, UIManager.holdOnUpdateCoin, Hub.IsCoinCurrencyMenuLayerOverPopup));
        Assert.Empty(Effects(game));
    }

    [Fact]
    public void Overlapping_flights_leave_a_hidden_top_bar_hidden()
    {
        using var game = WithTopBar();
        Hub.HideCoinCurrencyMenuLayer(animate: false);

        // The second flight starts when the first has already brought the bar up. It must not take
        // that for the state to restore, and the bar has to stay until the later flight is over.
        Hub.ShowGetCoinEffect(Hub.EffectCanvas, default, callBack: null, getCoin: 30);
        Hub.ShowGetSoftCoinEffect(Hub.EffectCanvas, default, callBack: null, getSoftCoin: 500);
        game.Run(2);
        Assert.True(Hub.IsActiveCoinCurrencyMenuLayer);
        game.Run(2);

        Assert.False(Hub.IsActiveCoinCurrencyMenuLayer);
    }

    [Fact]
    public void A_flight_does_not_bring_back_a_top_bar_that_was_sent_away_meanwhile()
    {
        using var game = WithTopBar();
        Hub.ShowGetCoinEffect(Hub.EffectCanvas, default, callBack: null, getCoin: 30);

        // Sent while the flight is still under way. The flight found the bar visible when it
        // began, but this later request must win over restoring that state.
        Hub.HideCoinCurrencyMenuLayer(animate: true);
        game.Run(3);

        Assert.False(Hub.IsActiveCoinCurrencyMenuLayer);
    }

    [Fact]
    public void An_interrupted_flight_gives_back_input_and_the_hold()
    {
        using var game = WithTopBar();
        UIManager.holdOnUpdateSoftCoin = true;
        Hub.ShowGetSoftCoinEffect(Hub.EffectCanvas, default, callBack: null, getSoftCoin: 1);

        // Cuts the flight off before its normal end, so input and the hold have to be given back
        // by the clean-up and not by the last landing.
        Hub.StopRoutines();

        Assert.Equal((true, false), (Input.Enabled, UIManager.holdOnUpdateSoftCoin));
    }

    [Fact]
    public void Flights_on_a_canvas_that_goes_away_still_call_back()
    {
        using var game = WithTopBar();
        var canvas = game.Attach(Kit.Screen(Depths.Scene));
        var (middle, landed) = (new Vector2(0.5f), 0);
        Player.RewardServerItem(ServerItemIndex.Coin, 50, holdOnUpdateCoin: true);

        // The callback runs once per piece here and in the next call, so 3 and 4 pieces make the 7
        // landings expected below. The item effects add none.
        Hub.ShowGetCoinEffectToTarget(true, 3, Hub.TrStarPosition, middle, canvas, 0.3f, canvas, true, () => landed++, 1);
        Hub.ShowGetCoinEffectToTargetToFinale(false, 4, middle, Hub.TrCoinPosition, canvas, 0, true, null, true, () => landed++);
        Hub.ShowItemGetEffect(ServerItemIndex.Coin, null, 50, middle, canvas);
        Hub.ShowItemGetEffect(ServerItemIndex.Bomb, null, 1, middle, canvas);
        // Destroyed before a single frame has passed, so no piece can have landed yet and the
        // callbacks must come without the canvas.
        canvas.Node.Destroy();
        game.Run(3);

        Assert.Equal((7, true, "150"), (landed, Input.Enabled, CoinLabel));
        Assert.Empty(Effects(game));
    }

    [Fact]
    public void An_item_label_flies_and_goes_back_to_its_pool()
    {
        using var game = WithTopBar();

        Hub.ShowItemGetEffect(ServerItemIndex.UnlimitHeartMinute, null, 30, new(0.5f), Hub.EffectCanvas);
        var label = game.App.Root.GetBelow<ItemEffect>()!.Node;
        Assert.Contains("30m", game.Texts());
        game.RunUntil(() => !GamePools.UIPool!.IsSpawned(label), timeout: 2);

        // The label has left the pool's spawned set but still exists, which shows that it was
        // handed back for reuse and not destroyed.
        Assert.False(label.IsDestroyed);
    }

    [Fact]
    public void The_add_button_opens_the_shop_once_and_is_never_left_disabled()
    {
        using var game = WithTopBar();
        SceneFirstLoad_Bubble.UseTablesAtHand();
        // Puts the bar above the popups, so that the add button can still be tapped while the shop
        // and the cover are open.
        Hub.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);

        game.Tap("OnPopupShopCoin");
        var cover = PopupManager.Instance.Open(PopupType.PopupConnectionLost)!;
        game.Tap("ButtonCoin");
        // The tap made while the shop lay beneath the cover must not add a second shop to the
        // stack.
        Assert.Equal([PopupType.PopupCoinShop, cover.popupType], PopupManager.Instance.Stack.Select(popup => popup.popupType));

        // No close event is raised here, so a button that waited for one to be enabled again would
        // ignore the next tap.
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        game.Tap("OnPopupShopCoin");
        Assert.Equal(PopupType.PopupCoinShop, game.TopPopup);
    }

    [Fact]
    public void Offline_the_add_button_says_so()
    {
        using var game = WithTopBar(new() { Prepare = game => game.Network.IsDown = true });

        game.Tap("OnPopupShopCoin");

        Assert.Equal(PopupType.PopupConnectionLost, game.TopPopup);
    }

    [Fact]
    public void The_loading_overlay_blocks_taps_and_the_back_key_until_it_is_hidden_once()
    {
        using var game = WithTopBar();
        var popup = PopupManager.Instance.Open(PopupType.PopupConnectionLost)!;
        Hub.ShowLoading();
        // Shown twice but hidden once below: the overlay does not count its calls, and a single
        // HideLoading must free the screen.
        Hub.ShowLoading();
        game.Run(1);
        game.PressBack();
        Assert.False(popup.HasResult);
        Assert.Null(game.Tappable("OnEventOK"));

        Hub.HideLoading();
        game.Tap("OnEventOK");
        Assert.True(popup.HasResult);
    }

    /// <summary>
    /// The limit itself counts as long: nine minutes keep the first session, exactly ten end it.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void A_long_pause_ends_the_first_session(int minutes, bool stillFirst)
    {
        using var game = TestGame.WithManagers();

        game.App.SetPaused(true);
        // No frame runs during the pause, so its length has to come from the clock.
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        game.App.SetPaused(false);

        Assert.Equal(stillFirst, Player.IsFirstSession);
    }

    [Fact]
    public void Quitting_saves_both_stores()
    {
        using var game = TestGame.WithManagers();
        Settings.Secure.Set("Tide", 7);

        // A restart without the killed flag goes through an orderly quit. Nothing in the test
        // saves the value, so the quit must do it.
        game.Restart();

        Assert.Equal(7, Settings.Secure.GetInt("Tide"));
        Assert.NotEmpty(PlayerDataManager.GetSessionEndDateTimeString());
    }

    [Fact]
    public void The_older_counter_counts_flying_coins_in()
    {
        using var game = TestGame.WithManagers();
        var (counter, record) = (CoinMainUI.Instance, PlayerDataManager_Bubble.Instance);
        counter.coinText.isAutoText = false;
        game.Step();

        record.GainCoin(47, playEffect: true, 0.5f, 0.5f, effectDelay: 0);
        game.RunUntil(() => !counter.isPlayingAnimation, timeout: 3);

        // Compared with the record's own balance, so the test does not rest on the amount the
        // player starts with.
        Assert.Equal(record.GetCoinAmount(), counter.coinText.GetCurrentTextInt());
    }

    /// <summary>
    /// The panel is switched on after the managers exist, and 0.6 seconds let it settle before a
    /// test acts. The caller owns the game and must dispose of it.
    /// </summary>
    static TestGame WithTopBar(WindowlessOptions? options = null)
    {
        var game = TestGame.WithManagers(options);
        Hub.ObjCoinCurrencyPanel.Active = true;
        Hub.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        game.Run(0.6f);
        return game;
    }

    /// <summary>The screen rectangle that a group's pictures and texts cover.</summary>
    static Rect ScreenArea(Node group)
    {
        var camera = Camera.Showing(group)!;
        // Graphics that are not running are left out, so hidden parts do not widen the area. Two
        // opposite corners are enough for an unrotated picture.
        var points = group.GetAll<Graphic>().Where(graphic => graphic.IsRunning)
            .SelectMany(graphic => (Vector2[])[graphic.Node.WorldRect.Min, graphic.Node.WorldRect.Max])
            .Select(camera.WorldToScreen).ToList();
        // Aggregate without a seed throws on an empty list, so a group with no running graphic
        // fails here instead of passing as an empty area.
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new(min, max - min);
    }

    /// <summary>
    /// Recognises an effect by its shape, a node whose first child carries a particle emitter. The
    /// query is lazy and walks the tree as it stands when it is read.
    /// </summary>
    static IEnumerable<Node> Effects(TestGame game) =>
        game.App.Root.Branch().Where(node => node.Children is [var first, ..] && first.Get<ParticleEmitter>() is not null);

    /// <summary>The values that a number takes, in order.</summary>
    static List<int> Watch(TestGame game, Func<int> read, float seconds)
    {
        // The first value is read before any frame runs. Later ones are added when they differ
        // from the last, so a number that goes back to an earlier value appears twice.
        List<int> values = [read()];
        for (var frame = 0; frame < seconds / WindowlessGame.FrameTime; frame++)
        {
            game.Step();
            if (read() != values[^1])
                values.Add(read());
        }
        return values;
    }
}
