/*
 * Builds small rigs from JSON and plays them without a screen. Each test passes a change, which
 * RunStep writes as a file extending the shared doll; RigsStep compiles it, and either
 * build.Errors is checked or Compile reads the finished rig back. RigPlayer then plays it, and the
 * tests read its poses and pictures after calls to Play and Advance. The folder and the build are
 * made anew for each test, so errors do not carry over.
 */
using OrbitShore.ContentBuilder;

namespace OrbitShore.Tests;

/// <summary>Rigs from their written form, through the content builder, to the poses they play.</summary>
public sealed class RigTests : IDisposable
{
    /// <summary>
    /// Indexes into the player's poses and pictures, following the order of the bones in the doll;
    /// a bone added before these shifts them.
    /// </summary>
    const int Body = 0, LeftHand = 2, RightHand = 4, Eyes = 5;

    const string Doll = """
        {
          "folders": ["plain"],
          "bones": {
            "body": { "at": [0, 100] },
            "arm_l": { "parent": "body", "at": [-10, 0] },
            "hand_l": { "parent": "arm_l", "at": [0, -50] },
            "arm_r": { "parent": "body", "at": [10, 0], "mirror": true },
            "hand_r": { "parent": "arm_r", "at": [0, -50] },
            "eyes": { "parent": "body", "picture": "open" }
          },
          "rest": "Stand",
          "blink": { "bone": "eyes", "picture": "shut", "except": ["joy"], "every": [1] },
          "animations": {
            "Stand": { "seconds": 1, "tracks": {} },
            "Spread": { "seconds": 1, "tracks": { "arm_l.turn": -90, "arm_r.turn": -90, "eyes.picture": "joy" } },
            "Crouch": { "seconds": 1, "tracks": { "body.y": -40 } },
            "Hop": { "seconds": 2, "tracks": { "body.y": [0, 0, 30, 0] } }
          }
        }
        """;

    readonly ScratchFolder repository = new();
    readonly Build build;

    public RigTests()
    {
        build = new Build(repository.Root, repository.PathOf("out"));
        repository.Write("content/art/doll.json", Doll);
        // The viewBox starts at -10, -30 and is 40 wide and high, so the origin is 10/40 = 0.25
        // from the left and 30/40 from the top, which is a pivot of 0.25 from the bottom.
        foreach (var picture in (string[])["plain/open", "plain/shut", "plain/joy", "fancy/open"])
            repository.Write($"content/art/{picture}.svg", """<svg viewBox="-10 -30 40 40"/>""");
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void An_outfit_replaces_only_its_own_pictures_and_each_hangs_from_its_origin()
    {
        // Fancy comes first but has only open, so joy and shut are taken from plain.
        var rig = Compile(""" "folders": ["fancy", "plain"] """);
        Assert.Equal(["fancy/open", "plain/joy", "plain/shut"], rig.Pictures.Select(picture => picture.Name).Order());
        Assert.All(rig.Pictures, picture => Assert.Equal((0.25f, 0.25f), (picture.PivotX, picture.PivotY)));
    }

    /// <summary>
    /// Each change is merged into a doll that is otherwise valid, so a single complaint is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(""" "bones": { "body": { "parent": "eyes" } } """, "after its parent")]
    [InlineData(""" "bones": { "body": { "picture": "hat" } } """, "no picture \"hat\"")]
    [InlineData(""" "bones": { "body": { "trun": 4 } } """, "trun")]
    [InlineData(""" "animations": { "Hop": { "tracks": { "tail.x": 1 } } } """, "no bone \"tail\"")]
    [InlineData(""" "animations": { "Hop": { "tracks": { "body.spin": 1 } } } """, "body.spin")]
    [InlineData(""" "animations": { "Hop": { "tracks": { "body.y": [] } } } """, "no keys")]
    [InlineData(""" "animations": { "Hop": { "seconds": 0 } } """, "longer than 0")]
    [InlineData(""" "rest": "Sit" """, "\"Sit\"")]
    public void A_faulty_rig_fails_the_build(string change, string complaint)
    {
        RunStep(change);
        Assert.Contains(complaint, Assert.Single(build.Errors));
    }

    [Fact]
    public void The_same_angle_moves_mirrored_limbs_opposite_ways()
    {
        var player = new RigPlayer(Compile());
        player.Play("Spread");
        // The hand hangs 50 below an arm at -10. Turned by -90 it points left, to -60; the
        // mirrored arm at 10 carries its hand to 60.
        Assert.Equal(new Vector2(-60, 100), Vector2.Round(player.Poses[LeftHand].Position));
        Assert.Equal(new Vector2(60, 100), Vector2.Round(player.Poses[RightHand].Position));
    }

    [Fact]
    public void A_fade_that_is_interrupted_goes_on_from_where_it_was()
    {
        var player = new RigPlayer(Compile());
        player.Advance(0.1f);
        player.Play("Crouch");
        player.Advance(0.1f);
        var halfway = player.Poses[Body].Position.Y;
        Assert.InRange(halfway, 70, 90);

        // Interrupts the fade from 100 towards 60; the new one must start at the height reached,
        // not at either end.
        player.Play("Stand");
        Assert.Equal(halfway, player.Poses[Body].Position.Y);
        player.Advance(0.3f);
        Assert.Equal(100, player.Poses[Body].Position.Y);
    }

    [Theory]
    [InlineData(true, "Hop")]
    [InlineData(false, "Stand")]
    public void A_hop_never_overshoots_its_keys_and_repeats_only_when_it_loops(bool loop, string after)
    {
        var player = new RigPlayer(Compile());
        player.Play("Hop", loop);
        // 130 frames are just over the two seconds of Hop, so its end is passed. Keys of 0 and 30
        // on a body at 100 allow heights from 100 to 130.
        var heights = Watch(player, frames: 130, () => MathF.Round(player.Poses[Body].Position.Y, 2));
        Assert.Equal((100, 130, after), (heights.Min(), MathF.Round(heights.Max()), player.Playing));
    }

    [Theory]
    [InlineData("Stand", "plain/open plain/shut")]
    [InlineData("Spread", "plain/joy")]
    public void Only_open_eyes_blink(string animation, string shown)
    {
        var rig = Compile();
        var player = new RigPlayer(rig);
        player.Play(animation);
        // Seventy frames last about 1.17 seconds, long enough for the blink due after 1 second to
        // begin and end. Joy is on the blink's exception list.
        var pictures = Watch(player, frames: 70, () => rig.Pictures[player.Pictures[Eyes]].Name);
        Assert.Equal(shown.Split(' '), pictures.Distinct());
        Assert.Equal(pictures[0], pictures[^1]);
    }

    static T[] Watch<T>(RigPlayer player, int frames, Func<T> look)
    {
        var seen = new T[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            player.Advance(1f / 60);
            seen[frame] = look();
        }
        return seen;
    }

    /// <summary>
    /// The default change adds nothing, which gives the plain doll.
    /// </summary>
    Rig Compile(string change = """ "bones": {} """)
    {
        RunStep(change);
        Assert.Empty(build.Errors);
        return Json.Read<Rig>(repository.ReadText("out/art/test.rig")!);
    }

    void RunStep(string change)
    {
        repository.Write("content/art/test.rig.json", $$"""{ "extends": "doll.json", {{change}} }""");
        RigsStep.Run(build);
    }
}
