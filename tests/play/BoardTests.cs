/*
 * Plays whole shots on small or random boards and compares the result with what the rules demand.
 * In a map string commas part the cells, slashes part the rows from the ceiling down, and a colon
 * stands between kind and colour; game.Map writes the board back the same way without trailing
 * blanks. Small maps pin one rule to exact cells, while Generated fills large boards from a seed,
 * so that a failure can be repeated.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public class BoardTests
{
    /// <summary>
    /// The ball goes into column x of row y. In these cases a popped bubble, the shot included,
    /// scores 20 and a fallen one 30: in the second, three reds pop for 60 and B and DI fall for
    /// 60, together 120. The thunder case pops five for 100 and drops the lowest B for 30.
    /// </summary>
    [Theory]
    [InlineData("two are no match", "G,R", "R", 2, 0, "G,R,R", 0)]
    [InlineData("three pop and what hung from them falls", "G,,R,R/,,B/,,DI", "R", 4, 0, "G", 120)]
    [InlineData("second colours and rainbows join, colourless doesn't", "G,N,BR,A", "R", 4, 0, "G,N", 60)]
    [InlineData("a rainbow ball takes each colour apart", "G,R,R,,B,B,Y", "A", 3, 0, "G,,,,,,Y", 100)]
    [InlineData("a chain survives its first hit", "G,CH:R,R", "R", 3, 0, "G,CH:R", 40)]
    [InlineData("slime shrugs off a direct hit", "G,R,R,SL:R", "R", 4, 0, "G,R,R,SL:R,R", 0)]
    [InlineData("slime is reached through another bubble", "G,SL:R,SL:R,R", "R", 4, 0, "G", 80)]
    [InlineData("a cloud holds its neighbours", "G,,,R,R/,,,CL/,,,B", "R", 5, 0, "G/,,,CL/,,,B", 60)]
    [InlineData("a lone cloud goes", "G,,,R,R/,,,CL", "R", 5, 0, "G", 90)]
    [InlineData("a bomb reaches two steps and spares diamonds", "G,B,Y,DI,BO", "R", 5, 0, "G,B,,DI", 60)]
    [InlineData("a bomb sets off a thunder", "G/B,Y,,,TH,BO/B", "R", 6, 1, "G", 130)]
    [InlineData("black holes swallow a miss once", "G,BL,,BL", "R", 2, 0, "G,BL,,BL", 0)]
    [InlineData("black holes leave a match alone", "G,BL,,R,R", "R", 2, 0, "G,BL", 60)]
    [InlineData("one host of a pool floods one bubble", "WA:G,WA:B,YP,Y", "R", 8, 0, "WA:G,WA:B,WA:YP,Y,,,,,R", 0)]
    public void A_shot_has_its_outcome(string rule, string map, string ball, int x, int y, string left, int score)
    {
        using var game = TestGame.InLevel(map, balls: "N");
        game.Cannon.nextCannon[0] = new(StageDataConverter.StringToColor(ball));
        game.ShootInto(x, y);
        game.Run(1.1f);
        // The rule stands on both sides so that a failure names it.
        Assert.Equal((rule, left, score), (rule, game.Map, game.Level.currentScore));
    }

    [Fact]
    public void Pops_ripple_outward_and_the_fall_waits_for_the_last()
    {
        // The shot lands in column 6 and pops first, which the score shows. Columns 5 to 2 follow
        // 0.06 to 0.09 seconds apart, and the B hanging in the second row must still be there when
        // only column 2 is left to pop.
        using var game = TestGame.InLevel("G,,R,R,R,R/,,,,B", balls: "R");
        game.Fire(game.AimInto(new(6, 0)));
        game.RunUntil(game.Board.IsBoardChaining);
        game.RunUntil(() => game.Level.currentScore > 0);
        for (var x = 5; x >= 2; x--)
        {
            Assert.EndsWith("B", game.Map);
            Assert.InRange(game.RunUntil(() => !game.Board.IsBubbleFilledPos(new(x, 0))), 0.06f, 0.09f);
        }
        game.RunUntilTurn();
        Assert.Equal("G", game.Map);
    }

    [Theory]
    [InlineData(1, 0.9f, 11, "")]
    [InlineData(2, 0.6f, 11, "")]
    [InlineData(3, 0.35f, 11, "")]
    [InlineData(4, 0.1f, 11, "")]
    [InlineData(5, 0.8f, 13, "DI,CL,N:N,SL:R,CH:B,WA:R,N:A")]
    [InlineData(6, 0.5f, 8, "DI,CL,N:N,SL:B")]
    public void Every_aim_ends_by_a_free_cell_and_the_shot_lands_there(int seed, float density, int width, string obstacles)
    {
        using var game = TestGame.InLevel(Generated(seed, rows: 14, density, width, obstacles), seed: seed);
        var radius = game.Board.GetBubbleWorldRadius();
        for (var shot = 0; shot < 12; shot++)
        {
            // About 1,800 aims before each of the 12 shots. The last ray point is where the ball
            // stops, and the cell found from it must be free, within the width and at most 2.5
            // radii away.
            for (var aim = 0f; aim <= 180; aim += 0.1f)
            {
                var end = GameControlManager.Instance.GetRayPoints(aim)[^1];
                var cell = game.Board.GetLandingPos(end);
                Assert.False(game.Board.IsBubbleFilledPos(cell));
                Assert.InRange(cell.x, 0, width - 1);
                Assert.InRange(Vector2.Distance(end, game.Board.GetBubbleWorldPos(cell)), 0, 2.5f * radius);
            }

            // A ball that can match nothing shows where it landed.
            game.Cannon.nextCannon[0] = new(BubbleColor.None);
            var before = game.Board.bubbles.Occupied().Select(cell => cell.Pos).ToList();
            // Spreads the aims between 8 and 172 without a random source: with seed 1, shots 0 to
            // 3 aim at 21, 88, 155 and 57.
            var pointer = game.AimPoint(8 + (shot * 67 + seed * 13) % 165);
            game.Press(pointer);
            // Noted while the pointer is down, because the release changes the board.
            var promised = game.Board.GetLandingPos(GameControlManager.Instance.GetRayPoints()[^1]);
            Assert.InRange(
                Vector2.Distance(game.Cannon.guideLines[^1].Points[^1], game.Board.GetBubbleWorldPos(promised)), 0, 3 * radius);
            game.Release(pointer);
            game.RunUntilTurn();
            // Exactly one cell more than before, the promised one; comparing sets leaves the order
            // out.
            Assert.Equal(before.Append(promised).ToHashSet(), game.Board.bubbles.Occupied().Select(cell => cell.Pos).ToHashSet());
        }
    }

    [Theory]
    [InlineData(1, 11, 1 / 60f)]
    [InlineData(2, 13, 1 / 10f)]
    [InlineData(3, 8, 1 / 144f)]
    public void After_every_shot_of_any_ball_into_every_kind_the_board_is_in_order(int seed, int width, float frame)
    {
        var stage = Generated(seed, rows: 16, density: 0.75f, width, "N:G,DI,CL,N:N,SL:R,CH:B,WA:R,N:A,BL,BO,TH,N:RB,N:?,CH:?");
        SpecialCannonType[] specials =
            [SpecialCannonType.Bomb, SpecialCannonType.Shoot, SpecialCannonType.Rainbow, SpecialCannonType.Thunder];
        using var game = TestGame.InLevel(stage,
            () => Array.ForEach(specials, type => PlayerDataManager_Bubble.Instance.AddSpecialCannon(type, 10)), seed);
        var (random, board) = (new Random(seed), game.Board);
        for (var shot = 0; shot < 25 && !game.Level.IsGameEnd(); shot++)
        {
            if (random.Next(4) == 0)
                game.Tap($"{specials[random.Next(4)]}Button");
            game.Tap(game.AimPoint(16 + random.Next(150)));
            // Steps by hand because the frame length is what this test varies.
            while (!game.Cannon.isCannonTurn)
                game.Step(frame);
            Assert.False(board.IsBoardChaining() || board.IsBoardMoving());

            // Once a swallowed shot has gone and the last rebound has ended.
            game.Run(Bubble_Blackhole.animationDuration);
            // The rows keep three rules: each has exactly width cells, boardHeight is their
            // number, and the last one is not empty.
            Assert.Equal(board.boardHeight, board.bubbles.Count(row => row.Count == width));
            Assert.True(board.boardHeight == 0 || board.bubbles[^1].Exists(view => view is not null));
            var occupied = board.bubbles.Occupied().ToList();
            // One live view for each occupied cell; a surplus would be a bubble still on screen
            // after leaving the board.
            Assert.Equal(occupied.Count, board.RT.Children.Count(child => child.IsLive && child.Get<InGameBubble>() is not null));
            foreach (var (pos, view) in occupied)
            {
                var cell = board.RT.ToWorld(BoardUtils.GetBubbleRect(board.RT, width, pos).Center);
                Assert.Equal((pos, Vector2.One), (view.pos, view.Node.Scale));
                // The image must be back in the middle of its cell, so an offset left by a rebound
                // would show here.
                Assert.InRange(Vector2.Distance(cell, view.RT.GetBelow<BubbleImage>()!.Node.WorldPosition), 0, 0.01f);
            }
        }
    }

    [Fact]
    public void A_black_hole_that_has_fallen_swallows_no_more()
    {
        // The first shot pops the reds that held the black hole, so it falls. The green ball then
        // lands next to where it hung and must stay.
        using var game = TestGame.InLevel("G,,R,R/,,BL", balls: "R,G");
        game.ShootInto(4, 0);
        game.ShootInto(2, 0);
        Assert.Equal("G,,G", game.Map);
    }

    [Fact]
    public void The_view_of_a_swallowed_shot_comes_back_whole_for_the_next_one()
    {
        using var game = TestGame.InLevel("G,R,BL", balls: "R,R");
        game.ShootInto(3, 0);
        // Lets the swallowing end before the next shot, whose view must show no trace of it in
        // alpha or scale.
        game.Run(Bubble_Blackhole.animationDuration);
        game.ShootInto(0, 1);
        var view = game.Board.GetBubble(new(0, 1))!;
        Assert.Equal((1f, Vector2.One, true), (view.Node.Alpha, view.Node.Scale, view.Node.IsLive));
        Assert.Equal("G,R,BL/R", game.Map);
    }

    [Fact]
    public void Rebounds_and_slides_that_overlap_still_end_in_place()
    {
        using var game = TestGame.InLevel(Generated(seed: 6, rows: 20, density: 1));
        var (board, view) = (game.Board, game.Board.GetBubble(new(5, 19))!);
        var rest = view.RT.WorldPosition;

        board.RT.WorldPosition += Vector2.UnitY;
        // The second pair starts 0.1 seconds into the first. The check comes 0.6 seconds after
        // that, so the 2-second slide must have been replaced by the 0.2-second one and not run on
        // beside it.
        foreach (var seconds in new[] { 2, 0.2f })
        {
            board.MoveBoard(seconds, Ease.OutQuad);
            board.PlayRebound(board.GetBubbleWorldPos(new(5, 20)));
            game.Run(0.1f);
        }
        game.Run(0.5f);
        Assert.False(board.IsBoardMoving());
        Assert.InRange(Vector2.Distance(rest, view.RT.GetBelow<BubbleImage>()!.Node.WorldPosition), 0, 0.001f);
    }

    [Fact]
    public void The_comet_clears_the_same_bubbles_at_any_frame_rate()
    {
        // Select is lazy: the games are played one after another as Assert.Single draws them, each
        // disposed before the next begins.
        var outcomes = new[] { 1 / 240f, 1 / 60f, 1 / 10f }.Select(frame =>
        {
            var stage = Generated(seed: 5, rows: 30, density: 1);
            stage.bubbles[27][6] = stage.bubbles[22][7] = new Bubble_Bomb();
            stage.bubbles[24][6] = new Bubble_Chain(BubbleColor.Red);
            using var game = TestGame.InLevel(stage,
                () => PlayerDataManager_Bubble.Instance.AddSpecialCannon(SpecialCannonType.Shoot, 1));
            game.Tap("ShootButton");
            game.Fire(81);
            while (!game.Cannon.isCannonTurn)
                game.Step(frame);
            // Of 30 × 11 = 330 bubbles 40 to 130 must go, so equal maps cannot come from a comet
            // that did nothing.
            Assert.InRange(game.Board.bubbles.Occupied().Count(), 200, 290);
            return game.Map;
        });
        Assert.Single(outcomes.Distinct());
    }

    [Fact]
    public void A_tall_board_keeps_its_end_above_the_cannon_and_aiming_allocates_nothing()
    {
        using var game = TestGame.InLevel(Generated(seed: 6, rows: 200, density: 1));
        game.Resize(720, 1600);
        game.Run(0.5f);
        Assert.Equal(3, game.Board.RT.WorldRect.Min.Y - game.Cannon.Node.WorldPosition.Y, 0.02f);

        // The press shows the line once before the counting, so set-up on first use is not
        // measured. The last check makes sure that there were lines to draw at all.
        game.Press(game.AimPoint(25));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            game.Cannon.ShowGuideLines();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEmpty(game.Cannon.guideLines);
    }

    /// <summary>Red and blue bubbles, and any other kinds given, strewn at random, with one in the ceiling.</summary>
    static StageData Generated(int seed, int rows, float density, int width = 11, string others = "")
    {
        var random = new Random(seed);
        string[] kinds = ["N:R", "N:B", .. others.Split(',', StringSplitOptions.RemoveEmptyEntries)];
        // NextSingle stays below 1, so a density of 1 fills the board. The sequence is lazy and
        // must be walked once only: a second pass would draw new numbers and give another board.
        var cells = Enumerable.Range(0, rows * width)
            .Select(i => i == 0 || random.NextSingle() < density ? kinds[random.Next(kinds.Length)] : "");
        // There are no slashes in this map; board_width cuts it into rows, so at width 11 cell 12
        // is row 1, column 1.
        return new(new SpecStageData
        {
            board_width = width, board_height = rows, cannon_count = 30, map_data = string.Join(',', cells),
        });
    }
}
