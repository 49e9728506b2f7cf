/*
 * Drives the popup stack through PopupManager: opening, covering, closing and the events that go
 * with it. The Open helper hooks the ok, negative and close events of a popup to the shared
 * results list, so tests can check which events ran and in what order. Closing takes time, so
 * tests run the game before they check that a popup is gone. Plain registers a bare popup for
 * tests that need particular settings, and its result is passed on to Open.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// A tap here misses the dialog and lands on the blocker behind it, if there is one.
    /// </summary>
    static readonly Vector2 BesideTheDialog = new(20, 20);

    readonly TestGame game = TestGame.WithManagers();
    readonly List<string> results = [];

    static PopupManager Popups => PopupManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_type_that_the_game_opens_has_a_template_with_pictures_and_words()
    {
        // The second argument of Range is a count, so these spreads cover 41 to 48 and 53 to 59. A
        // popup type that the game starts to open has to be added by hand.
        int[] opened = [1, 2, 8, 10, 11, 12, 13, 15, 16, 17, 18, 19, 34, 36, 37, .. Enumerable.Range(41, 8), 50,
            .. Enumerable.Range(53, 7)];
        var templates = Popups.Node.Require<PopupList>().dicPopupList;

        Assert.All(opened.Select(number => (PopupType)number), type =>
        {
            var view = Assert.Contains(type, templates).Spawn(new Node()).Require<Popup>().MainView;
            // Inactive parts count too, since a popup may hold pictures that stay hidden until
            // they are needed.
            Assert.Contains(view.GetAll<Image>(includeInactive: true), image => image.Sprite is not null);
            Assert.NotEmpty(view.GetAll<Text>(includeInactive: true));
        });
    }

    [Fact]
    public void Only_the_top_popup_shows_and_the_one_below_returns_with_its_own_blocker()
    {
        var below = Open(PopupType.PopupCommonInfo).SetBlocking(touchBlock: false, show: true);
        Open(PopupType.PopupCommonYesNo);
        Assert.False(below.MainView.Active);

        game.Tap(BesideTheDialog);
        game.RunUntil(PopupType.PopupCommonInfo);
        // The same tap that closed the upper popup must do nothing now: the lower one was set to
        // touchBlock false, and that setting has to return with it. Only the back press below
        // closes it.
        game.Tap(BesideTheDialog);
        game.Run(1);
        Assert.True(below.MainView.IsLive);

        game.PressBack();
        game.Run(1);
        Assert.Equal(["PopupCommonYesNo close", "PopupCommonInfo close"], results);
        Assert.False(Popups.ObjBackBlocking.Active);
    }

    [Fact]
    public void A_popup_stands_in_the_stack_once()
    {
        // The second call must find the open popup and return it instead of building another.
        Assert.Same(Open(PopupType.PopupCommonInfo), Open(PopupType.PopupCommonInfo));
        Assert.Single(Popups.Stack);
    }

    [Fact]
    public void A_closing_popup_takes_no_input_and_gives_one_result()
    {
        var popup = Open(PopupType.PopupCommonYesNo);
        game.Tap("OnEventOK");
        // No time has been run since the tap, so input must be gone as soon as closing starts and
        // not when it ends.
        Assert.Null(game.Tappable("OnEventNegative"));
        game.PressBack();
        // Direct calls go round the input check, so the popup itself must also refuse a second
        // result.
        popup.OnEventClose();
        popup.OnEventNegative();
        game.Run(1);
        Assert.Equal(["PopupCommonYesNo ok"], results);
    }

    [Fact]
    public void A_covered_popup_closes_itself_and_not_the_top_one()
    {
        var below = Open(PopupType.PopupCommonInfo);
        var top = Open(PopupType.PopupCommonYesNo);
        // The close is asked of the lower popup, so removing whatever is on top of the stack would
        // be wrong here.
        below.OnEventClose();
        game.Run(1);
        Assert.Equal([top], Popups.Stack);
    }

    [Fact]
    public void Creating_finishes_a_pending_close_first_even_of_the_same_type()
    {
        var first = Open(PopupType.PopupCommonInfo);
        first.OnEventClose();
        // The first popup is still closing, as no time has run. Opening must complete that close,
        // with its event, and then build a new popup; returning the old one, as for a type that is
        // still open, would hand back a popup about to vanish.
        var second = Open(PopupType.PopupCommonInfo);
        Assert.Equal(["PopupCommonInfo close"], results);

        game.Run(1);
        Assert.Equal([second], Popups.Stack);
        Assert.False(first.Exists());
    }

    [Fact]
    public void A_popup_that_closes_while_being_created_is_never_opened()
    {
        var below = Open(PopupType.PopupCommonInfo);
        var brief = Popups.Create(PopupType.PopupNotice)!;
        brief.OnEventClose();
        // The popup was closed between Create and BaseOpen, so this call must have no effect.
        // Otherwise it would join the stack and hide the one below for good.
        brief.BaseOpen();
        Assert.Equal([below], Popups.Stack);
        Assert.True(below.MainView.IsLive);
    }

    /// <summary>
    /// Two popups are open, so two close events are expected when asked for and none otherwise.
    /// Both must be gone in either case.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Closing_all_runs_close_events_only_when_asked(bool useCloseEvent, int events)
    {
        Open(PopupType.PopupCommonInfo);
        Open(PopupType.PopupCommonYesNo);
        Popups.CloseAllPopup(useCloseEvent);
        game.Run(1);
        Assert.Equal((PopupType.PopupNone, events), (game.TopPopup, results.Count));
    }

    [Fact]
    public void A_question_acts_at_once_and_only_once()
    {
        var ask = (PopupAsk)Open(PopupType.PopupAsk);
        ask.SetAskSetting(PopupAsk.AskMessageType.Game_Quit, "Popup_Ask_Button_STAY", "Popup_Ask_Button_QUIT",
            () => results.Add("yes"), () => results.Add("no"));
        game.Tap("SelectYes");
        // The answer is already given, so this direct call must not add "no". The check follows
        // without a run, so the callback may not wait for the closing motion.
        ask.SelectNo();
        Assert.Equal(["yes"], results);
    }

    /// <summary>
    /// Without an Animator the closing lasts 0.25 s; with one it lasts as long as the close clip,
    /// here 0.6 s. The checks below fall 0.05 s before and 0.05 s after that end.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.6f)]
    public void A_popup_is_gone_when_its_closing_motion_ends(bool animated, float closing)
    {
        var popup = Open(Plain(popup =>
        {
            if (animated)
                popup.With(new Animator(new Clip(Popup.OpenState, 0.3f), new Clip(Popup.CloseState, closing)));
        }));
        game.Run(0.25f);
        // A popup without an Animator is still being moved into place at this moment, while one
        // with its own clips stays at Y 0.
        Assert.Equal(animated, popup.Node.Position.Y == 0);

        // This lets the opening finish, so that only the closing is timed.
        game.Run(0.5f);
        popup.OnEventClose();
        game.Run(closing - 0.05f);
        Assert.True(popup.Exists());
        game.Run(0.1f);
        Assert.False(popup.Exists());
        Assert.Equal([$"{PopupType.PopupAdLoading} close"], results);
    }

    /// <summary>
    /// A tap closes the popup only when both settings are true. Without the blur there is no
    /// blocker to tap, so UseClosingByBlocker alone has no effect.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_blocker_is_there_and_closes_only_as_the_popup_wants(bool backBlur, bool closesByBlocker, bool closes)
    {
        var popup = Open(Plain(popup => (popup.DoBackBlur, popup.UseClosingByBlocker) = (backBlur, closesByBlocker)));
        game.Run(1);
        Assert.Equal(backBlur, Popups.ObjBackBlocking.IsLive);

        game.Tap(BesideTheDialog);
        game.Run(1);
        Assert.Equal(closes, !popup.Exists());
    }

    /// <summary>
    /// The handlers are attached once Popups.Open has returned, so an event that the new popup
    /// raises while opening is not recorded.
    /// </summary>
    Popup Open(PopupType type) => Popups.Open(type)!
        .SetOKEvent(() => results.Add($"{type} ok"))
        .SetNegativeEvent(() => results.Add($"{type} negative"))
        .SetCloseEvent(() => results.Add($"{type} close"));

    /// <summary>A popup of nothing but its settings, under a type that no one else opens here.</summary>
    PopupType Plain(Action<Bare> setUp)
    {
        // This replaces the template in the running game's own list, so it must happen before the
        // popup is opened. The settings are applied inside the template's callback, while the
        // popup is being built.
        Popups.Node.Require<PopupList>().dicPopupList[PopupType.PopupAdLoading] = Popup.Template<Bare>(popup =>
        {
            setUp(popup);
            return new Node("Body");
        });
        return PopupType.PopupAdLoading;
    }

    sealed class Bare : Popup;
}
