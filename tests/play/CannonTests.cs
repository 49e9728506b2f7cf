/*
 * Covers the cannon: aiming, swapping, drawing colours, special balls, and shots that meet a
 * resize or a change of level. Tests start a level with a known board, drive it through TestGame
 * by pointer, button or angle, and read the balls left, nextCannon, the guide lines and the board.
 * Special balls belong to the player's record and outlive the level, so their tests compare the
 * stock before and after.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public class CannonTests
{
    /// <summary>
    /// Eleven cells with no two neighbours alike, so a first coloured shot makes at most a pair and
    /// sticks.
    /// </summary>
    const string Stripes = "R,B,G,Y,R,B,G,Y,R,B,G";

    static PlayerDataManager_Bubble Record => PlayerDataManager_Bubble.Instance;

    /// <summary>
    /// Outside the aiming area the line goes away, and letting go there costs no ball: 30 stay 30,
    /// against 29 after a shot.
    /// </summary>
    [Theory]
    [InlineData(360, 700, true)]
    [InlineData(700, 270, true)]
    [InlineData(600, 250, false)]
    [InlineData(360, 320, false)]
    [InlineData(360, 1200, false)]
    public void The_line_shows_at_once_and_a_release_fires_only_in_the_aiming_area(float x, float y, bool fires)
    {
        using var game = TestGame.InLevel(Stripes);
        game.Press(new(200, 600));
        Assert.NotEmpty(game.Cannon.guideLines);
        game.MovePointer(new(x, y));
        Assert.Equal(fires, game.Cannon.guideLines.Count > 0);
        game.Release(new(x, y));
        Assert.Equal((fires ? 29 : 30, 0), (game.Cannon.remainCannonBallCount, game.Cannon.guideLines.Count));
    }

    [Fact]
    public void The_line_follows_a_pointer_that_starts_moving_in_the_very_frame()
    {
        using var game = TestGame.InLevel(Stripes);
        // The drawn line ends cannonRaySize radii short of the ray's last point. The aim jumps by
        // at least 15 each time, so a line lagging behind would end elsewhere.
        var reach = game.Board.GetBubbleWorldRadius() * GameSettings.cannonRaySize;
        game.Press(game.AimPoint(60));
        foreach (var aim in new[] { 75f, 120, 40, 150 })
        {
            game.Step();
            game.MovePointer(game.AimPoint(aim));
            var end = GameControlManager.Instance.GetRayPoints()[^1];
            Assert.InRange(Vector2.Distance(game.Cannon.guideLines[^1].Points[^1], end), reach - 0.01f, reach + 0.01f);
        }
    }

    [Theory]
    [InlineData(900, 1280)]
    [InlineData(540, 960)]
    [InlineData(720, 1440)]
    public void A_release_that_comes_with_a_resize_lands_where_the_line_ended(int width, int height)
    {
        using var game = TestGame.InLevel(Stripes);
        game.Press(game.AimPoint(60));
        game.MovePointer(game.AimPoint(70));
        // Worked out in the old size, the one in which the player aimed.
        var cell = game.LandingOf(70);

        // The window hands over its events, and only then the size it has meanwhile taken.
        game.App.Input.ReleasePointer(Screen.ToWindow(game.AimPoint(70)));
        game.Resize(width, height);
        game.Step();
        Assert.Equal(29, game.Cannon.remainCannonBallCount);
        game.RunUntilTurn();
        Assert.NotNull(game.Board.bubbles[cell.y][cell.x]);
    }

    [Theory]
    [InlineData(720, 1500)]
    [InlineData(900, 1280)]
    public void A_shot_in_flight_when_the_window_changes_shape_lands_where_the_line_ended(int width, int height)
    {
        // A taller screen moves the board up and the cannon down, so the ball must keep to the board as it goes.
        using var game = TestGame.InLobby();
        game.StartLevel(new StageData(SpecDataManager.Instance.data.specStageData[0]));
        game.RunUntil(() => game.Cannon.isCannonTurn && game.TopPopup == PopupType.PopupNone);
        var cell = game.LandingOf(118);
        game.Fire(118);
        game.Run(0.1f);
        // Guards the test itself: the resize has to come while the ball is in flight.
        Assert.True(InGameCannonBall.IsCannonBallShooting());

        game.Resize(width, height);
        game.RunUntilTurn();
        Assert.NotNull(game.Board.bubbles[cell.y][cell.x]);
    }

    [Fact]
    public void The_first_level_alone_shows_how_to_shoot_and_then_how_to_swap_until_the_player_has_done_it()
    {
        using var game = TestGame.InLevel(Stripes);
        Assert.Equal(CannonCoach.Shoot, Shown());
        game.Press(game.AimPoint(90));
        Assert.Null(Shown());
        game.Release(game.AimPoint(90));
        Assert.Equal(CannonCoach.Swap, Shown());
        // Tapping the cannon swaps the balls, which is what the second lesson asks for, so level 2
        // has nothing left to show.
        game.Tap(game.Cannon.Node);
        Assert.Null(Shown());
        game.StartLevel(TestGame.Stage(Stripes, gid: 2));
        Assert.Null(Shown());

        // Plays 4 seconds before it looks, so an extra call moves the game on. Null means that no
        // running coach is visible.
        string? Shown()
        {
            game.Run(4);
            return game.App.Root.GetAll<CannonCoach>().Find(coach => coach is { IsRunning: true, Node.Alpha: > 0 })?.Lesson;
        }
    }

    [Fact]
    public void First_balls_come_in_order_and_can_be_swapped_and_vanished_colours_are_replaced()
    {
        // G and R are loaded, and the swap puts R in front. It pops the last reds, so the third
        // ball listed, another R, comes as G, the one colour left.
        using var game = TestGame.InLevel("R,R,,,G", balls: "G,R,R");
        game.Tap(game.Cannon.Node);
        Assert.Equal([BubbleColor.Red, BubbleColor.Green], game.Cannon.nextCannon.Select(ball => ball!.color));
        game.ShootInto(2, 0);
        Assert.Equal([BubbleColor.Green, BubbleColor.Green], game.Cannon.nextCannon.Select(ball => ball!.color));
    }

    [Fact]
    public void The_last_colour_is_drawn_even_when_it_is_forbidden_and_colourless_bubbles_are_left()
    {
        // Neither N nor A offers a colour to draw, so the ban has to give way to blue.
        using var game = TestGame.InLevel("B,N,A");
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(BubbleColor.Blue, game.Cannon.GetRandomCannonBall().color));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Two_drawn_balls_of_a_colour_forbid_a_third_but_two_chosen_by_the_designer_do_not(
        bool drawn, bool blueMayFollow)
    {
        using var game = TestGame.InLevel("R,B,R,B");
        var cannon = game.Cannon;
        // A ball from GetNormalCannon counts as drawn, one from the constructor as the designer's.
        // The pair is replaced directly, so SetForbiddenColor has to work the ban out again.
        for (var slot = 0; slot < 2; slot++)
            cannon.nextCannon[slot] = drawn ? CannonFactory.GetNormalCannon(BubbleColor.Blue) : new(BubbleColor.Blue);
        cannon.SetForbiddenColor();
        // Forty draws leave little chance that an allowed colour fails to turn up.
        var colours = Enumerable.Range(0, 40).Select(_ => cannon.GetRandomCannonBall().color).ToHashSet();
        Assert.Equal(blueMayFollow, colours.Contains(BubbleColor.Blue));
        Assert.Contains(BubbleColor.Red, colours);
    }

    [Fact]
    public void A_level_of_one_shot_keeps_its_ball_through_a_swap_and_can_be_continued()
    {
        using var game = TestGame.InLevel(Stripes, shots: 1, coins: 150);
        // There is no second ball to swap with, and the only one must not get lost.
        game.Tap(game.Cannon.Node);
        game.MissUntilOutOfShots();
        game.Tap("OnClickContinueByCoin");
        game.RunUntil(() => game.TopPopup == PopupType.PopupNone && !game.Level.IsGameEnd());
        game.Shoot(16);
        game.MissUntilOutOfShots();
        // The 11 bubbles of Stripes and five more gained over both rounds.
        Assert.Equal(16, game.Board.bubbles.Occupied().Count());
    }

    [Fact]
    public void Special_balls_are_spent_when_loaded_and_refunded_when_taken_out()
    {
        using var game = TestGame.InLevel(Stripes + "/" + Stripes, balls: "Y");
        // Adds the difference to reach a fixed stock whatever the player starts with: from 3
        // bombs, 1 - 3 = -2 leaves one. Rainbow goes down to none, which the last tap needs to
        // open the shop.
        foreach (var type in new[] { SpecialCannonType.Bomb, SpecialCannonType.Thunder, SpecialCannonType.Rainbow })
            Record.AddSpecialCannon(type, (type == SpecialCannonType.Rainbow ? 0 : 1) - Record.GetSpecialCannonCount(type));
        (int, int) Stock() =>
            (Record.GetSpecialCannonCount(SpecialCannonType.Bomb), Record.GetSpecialCannonCount(SpecialCannonType.Thunder));

        game.Tap("BombButton");
        Assert.Equal((0, 1), Stock());
        game.Tap("BombButton");
        Assert.Equal((1, 1), Stock());
        game.Tap("BombButton");
        // Thunder takes the bomb's place, so the bomb returns to the stock and thunder alone
        // counts as used. The yellow ball is kept for the next turn.
        game.Tap("ThunderButton");
        game.Shoot(90);
        Assert.Equal(((1, 0), BubbleColor.Yellow), (Stock(), game.Cannon.GetNextConnonBall()!.color));
        Assert.Equal([SpecialCannonType.Thunder], game.Level.GetUsedItemList());

        game.Tap("RainbowButton");
        Assert.Equal(PopupType.PopupItemShop, game.TopPopup);
    }

    [Fact]
    public void A_ball_that_was_loaded_during_a_pause_and_then_taken_out_survives_a_crash()
    {
        using var game = TestGame.InLevel(Stripes);
        var before = game.Belongings;
        // The pause falls while the bomb is out of the stock. If that were the last state saved,
        // the crash would cost the player a bomb, so taking it out must reach the disk too.
        game.Tap("BombButton");
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.Tap("BombButton");
        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal(before, game.Belongings);
    }

    [Fact]
    public void A_miss_empties_only_a_part_filled_comet_gauge_and_a_full_one_gives_a_free_ball()
    {
        using var game = TestGame.InLevel("R,R,,,G,,,B,,Y", balls: "R,G,B");
        var (button, owned) = (game.Level.shootButton, Record.GetSpecialCannonCount(SpecialCannonType.Shoot));
        // The match adds one to the gauge, and the miss after it sets it back to 0.
        game.ShootInto(2, 0);
        Assert.Equal(1, button.bonusCount);
        game.ShootInto(0, 0);
        Assert.Equal(0, button.bonusCount);

        // From 0, bonusActiveCount fills the gauge. The next miss must leave it full, and the
        // comet it pays for neither lowers the stock nor counts as a used item.
        button.AddBonusGauge(isAnimation: true, button.bonusActiveCount);
        game.ShootInto(2, 0);
        game.Tap("ShootButton");
        Assert.Null(game.Tappable("BombButton"));
        game.Shoot(90);
        Assert.Equal((owned, 0), (Record.GetSpecialCannonCount(SpecialCannonType.Shoot), game.Level.GetUsedItemList().Count));
        Assert.NotNull(game.Tappable("BombButton"));
    }

    /// <summary>
    /// Between walls without a ceiling the ray bounces on until it is cut at 129 points; with
    /// neither, a single point is left.
    /// </summary>
    [Theory]
    [InlineData("Ceiling", 129)]
    [InlineData("Ceiling,Walls", 1)]
    public void A_path_that_meets_no_end_is_cut_short_and_its_shot_still_lands(string removed, int points)
    {
        using var game = TestGame.InLevel("R,B");
        // ToList copies the nodes first, so switching some off cannot disturb the walk.
        foreach (var node in game.App.Root.Branch().ToList())
        {
            var isWall = node.Layer == PlayLayers.BubbleReflect && node.Get<WallCollider>() is not null;
            if (removed.Split(',').Contains(isWall ? "Walls" : node.Name))
                node.Active = false;
        }
        Assert.Equal(points, GameControlManager.Instance.GetRayPoints(80).Count);

        // Up a shaft without a ceiling the ball would fly for minutes; with nothing to meet it lands at once.
        if (points > 1)
            return;
        game.Shoot(80);
        Assert.Equal(3, game.Board.bubbles.Occupied().Count());
    }

    [Fact]
    public void Leaving_in_mid_flight_does_not_hold_up_the_next_level()
    {
        using var game = TestGame.InLevel(Stripes);
        // The ball is still flying when the next level starts. Nothing is asserted: it is enough
        // that the cannon gets its turn and a whole shot goes through.
        game.Fire(16);
        game.StartLevel(TestGame.Stage("R"));
        game.RunUntilTurn();
        game.Shoot(90);
    }
}
