/*
 * Drives buttons, scrolling lists and the window through simulated pointer input and checks
 * clicks, offsets and drawn pixels. Apart from the lobby test, each builds a small screen with Kit
 * in an empty game. Two tests write to game.App.Input directly, one to fit several clicks between
 * frames and one to give positions in window pixels. Game time has to be run before animated
 * results, such as a settling list, are read.
 */
using OrbitShore.Game;
using SkiaSharp;

namespace OrbitShore.Tests;

public class InterfaceTests
{
    static readonly Vector2 Middle = new(360, 640);

    [Fact]
    public void A_click_goes_to_the_topmost_button_and_only_if_released_on_it_with_input_on()
    {
        using var game = TestGame.Empty();
        List<string> clicks = [];
        game.Attach(Kit.Screen(depth: 2, new Button(() => clicks.Add("front")).Sized(100)));
        game.Attach(Kit.Screen(depth: 1, new Button(() => clicks.Add("back")).Sized(400)));

        game.Tap(Middle);
        // 150 from the middle is outside the front button, which reaches 50, and inside the back
        // one, which reaches 200.
        game.Tap(Middle + new Vector2(150, 0));
        // Pressed on one button and released on another, which must click neither.
        game.Drag(Middle, Middle + new Vector2(150, 0));
        game.Press(Middle);
        Input.Enabled = false;
        game.Release(Middle);

        Assert.Equal(["front", "back"], clicks);
    }

    [Fact]
    public void Clicks_quicker_than_a_frame_all_arrive()
    {
        using var game = TestGame.Empty();
        var clicks = 0;
        game.Attach(Kit.Screen(0, new Button(() => clicks++).Sized(100)));
        for (var i = 0; i < 2; i++)
        {
            game.App.Input.PressPointer(Middle);
            game.App.Input.ReleasePointer(Middle);
        }
        // No frame has run since the first press, so pointer state sampled once a frame would have
        // lost the clicks.
        game.Run(0.1f);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_that_is_pooled_under_the_pointer_comes_back_at_rest_and_sinks_again()
    {
        using var game = TestGame.Empty();
        var looks = new Node("Looks").Sized(100);
        var button = Kit.Pressable(looks, clicked: null);
        game.Attach(Kit.Screen(0, button));
        var atRest = looks.WorldRect;
        game.Press(Middle);
        game.Run(0.2f);

        // The button leaves while pressed and the release happens without it, so coming back has
        // to reset the look.
        button.Node.Park(button.Node.Parent!);
        game.Release(Middle);
        button.Node.Active = true;
        game.Run(0.5f);
        Assert.Equal(atRest, looks.WorldRect);

        game.Tap(Middle);
        button.Node.Active = false;
        button.Node.Active = true;
        game.Press(Middle);
        Assert.Equal(ButtonState.Pressed, button.State);
    }

    [Theory]
    [InlineData("list hidden")]
    [InlineData("drop throws")]
    public void A_drag_that_is_cut_short_lets_go_of_the_list(string mishap)
    {
        using var game = TestGame.Empty(throwsOnError: false);
        var list = Kit.Scroller(new ScrollView(), new FaultyDrop().Sized(400, 3000).Solid()).Sized(400, 600);
        game.Attach(Kit.Screen(0, list));
        game.Press(Middle);
        game.MovePointer(Middle + new Vector2(0, 50));
        game.MovePointer(Middle + new Vector2(0, 100));

        if (mishap == "drop throws")
            game.Release(Middle + new Vector2(0, 100));
        else
            list.Node.Active = false;
        // Lets the list come to rest, so that a later change of offset can come only from a drag
        // still alive.
        game.Run(4);
        list.Node.Active = true;
        var offset = list.Offset;
        game.MovePointer(Middle + new Vector2(0, 250));

        Assert.Equal((false, offset), (list.IsDragging, list.Offset));
    }

    [Fact]
    public void A_list_follows_drag_fling_and_wheel_and_always_settles_within_its_ends()
    {
        using var game = TestGame.Empty();
        var clicks = 0;
        var list = Kit.Scroller(new ScrollView(), new Button(() => clicks++).Sized(400, 3000)).Sized(400, 600);
        game.Attach(Kit.Screen(0, list));

        game.Drag(Middle, Middle + new Vector2(0, 200));
        var released = list.Offset;
        game.Run(4);
        Assert.InRange(released, 170, 215);
        Assert.InRange(list.Offset, released + 150, released + 400);

        // The content is 3000 high and the view 600, so the list may rest at 2400 at most.
        game.TurnWheel(Middle, -100);
        game.Run(1);
        Assert.Equal(2400, list.Offset, 0.1f);

        game.Drag(Middle, Middle + new Vector2(0, 280));
        Assert.True(list.Offset > 2420);
        game.Run(2);
        Assert.Equal(2400, list.Offset, 0.1f);

        // The list reaches 300 from the middle. The button inside has been scrolled past that
        // edge, but its clipped part must not take the tap.
        game.Tap(Middle + new Vector2(0, 400));
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The shown shape stays between 9:16 and 9:20: a window 1080 high shows 607.5, rounded to 608,
    /// of its 1920 width, and one 300 wide shows 667 of its 2000 height.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1920, 1080, 608, 1080)]
    [InlineData(1125, 2436, 1125, 2436)]
    [InlineData(300, 2000, 300, 667)]
    public void The_screen_is_centred_in_any_window_and_drawn_where_it_is_touched(
        int width, int height, int shownWidth, int shownHeight)
    {
        using var game = TestGame.Empty();
        var clicks = 0;
        var corner = new ColorFill { Color = new(1, 0, 0) }.Sized(100).At(Anchor.TopRight, -50, -50)
            .With(new Button(() => clicks++));
        game.Attach(Kit.Screen(0, corner));
        game.Resize(width, height);
        // Five pixels inside the top right corner of the shown area, counted from the window's top
        // left: 1259 and 5 for 1920 by 1080.
        var inWindow = new Vector2((width + shownWidth) / 2 - 5, (height - shownHeight) / 2 + 5);

        game.App.Input.PressPointer(inWindow);
        game.App.Input.ReleasePointer(inWindow);
        game.Run(0.1f);

        using var pixels = game.Draw().PeekPixels();
        Assert.Equal((shownWidth, shownHeight, 1), (Screen.Width, Screen.Height, clicks));
        Assert.Equal(SKColors.Red, pixels.GetPixelColor((int)inWindow.X, (int)inWindow.Y));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 900)]
    [InlineData(900, 1)]
    [InlineData(7, 11)]
    public void No_window_is_too_small_to_draw_in(int width, int height)
    {
        using var game = TestGame.InLobby();
        PopupManager.Instance.Open(PopupType.PopupForceUpdate);
        game.Resize(width, height);
        for (var frame = 0; frame < 40; frame++)
        {
            // Runs past the edges of the small windows, so positions outside them are covered too.
            game.MovePointer(new(frame, frame));
            game.Draw();
        }
    }

    sealed class FaultyDrop : Component, IDropHandler
    {
        public void OnDrop(PointerEvent pointer) => throw new InvalidOperationException();
    }
}
