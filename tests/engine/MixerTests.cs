/*
 * Checks the mixer by reading its output as numbers, without an audio device. The constructor
 * writes clips of constant level and a catalogue into a scratch folder, and only then loads it. A
 * test starts sounds and calls Listen, or Advance where time alone matters. Since levels add up,
 * one sample tells what is sounding: dusk at -0.2 with pop at 0.5 gives 0.3.
 */
using System.Runtime.InteropServices;

namespace OrbitShore.Tests;

public sealed class MixerTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly Mixer mixer = new();
    readonly List<string> played = [];

    public MixerTests()
    {
        // Each clip holds one steady level, so that the output tells which is sounding and how loud.
        string[] catalogue =
        [
            Clip("pop", "pops", seconds: 1, level: 0.5f),
            Clip("plop", "pops", seconds: 1, level: 0.5f),
            Clip("morning", "day", seconds: 3, level: 0.2f),
            Clip("noon", "day", seconds: 3, level: 0.4f),
            Clip("dusk", "night", seconds: 3, level: -0.2f),
        ];
        folder.Write(ClipInfo.CatalogueFile, string.Join('\n', catalogue));
        mixer.Load(folder);
        mixer.Played += played.Add;
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Delay_pitch_and_end_callback_follow_game_time_without_a_device()
    {
        var ended = 0;
        // At double pitch the one-second clip lasts 0.5 seconds, so it sounds from 0.5 to 1.0. The
        // steps reach 0.4, 0.9 and 1.1, and the last one checks that the callback comes once.
        mixer.Play("pop", delay: 0.5f, pitch: 2, ended: () => ended++);
        mixer.Advance(0.4f);
        Assert.Empty(played);
        mixer.Advance(0.5f);
        Assert.Equal(("pop", 0), (played.Single(), ended));
        mixer.Advance(0.2f);
        mixer.Advance(5);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Stopping_the_effects_ends_loops_and_waiting_plays_but_not_the_music()
    {
        mixer.PlayPlaylist("night");
        mixer.Play("pop", loop: true, ended: () => Assert.Fail("a stopped sound has no end callback"));
        // Due at 3 seconds and stopped at 2.5, so it would be heard in the next second if it were
        // still waiting.
        mixer.Play("plop", delay: 3);
        Assert.Equal(0.3f, Listen(2.5f)[^1], 0.001f);

        mixer.StopEffects();
        var sound = Listen(1);
        Assert.Equal(-0.2f, sound[^1], 0.001f);
        Assert.True(sound[0] > 0.29f && LargestJump(sound) < 0.002f);
        Assert.Equal(["dusk", "pop"], played);
    }

    [Fact]
    public void A_cap_counts_the_sounding_plays_of_a_group_or_of_an_id()
    {
        string[] requests = ["pop", "plop", "pop"];
        // The clips have a cap of 2 and the three requests share one count, so the third is
        // refused.
        Assert.Equal([true, true, false], requests.Select(name => mixer.PlayCapped(name, "") is not null));
        Assert.NotNull(mixer.PlayCapped("pop", "other"));
        mixer.Advance(1.1f);
        Assert.NotNull(mixer.PlayCapped("pop"));
    }

    [Fact]
    public void A_playlist_goes_round_without_a_gap_or_a_restart_and_cross_fades_to_the_next()
    {
        mixer.PlayPlaylist("day");
        Assert.Equal(0.2f, Listen(2)[^1], 0.001f);
        mixer.PlayPlaylist("day");
        // Covers seconds 2 to 7: the end of morning, all of noon, then morning again. A restart at
        // the second call would have ended on noon, and a gap would add a level of 0.
        var round = Listen(5);
        Assert.Equal([0.2, 0.4], round.Select(sample => Math.Round(sample, 2)).Distinct());
        Assert.Equal(0.2f, round[^1], 0.001f);

        mixer.PlayPlaylist("night");
        var change = Listen(1.5f);
        Assert.Equal(-0.2f, change[^1], 0.001f);
        Assert.True(change[0] > 0.19f && LargestJump(change) < 0.001f);
    }

    [Fact]
    public void Switched_off_sound_is_silent_yet_keeps_its_time()
    {
        var ended = false;
        (mixer.EffectsMuted, mixer.MusicVolume) = (true, 0);
        mixer.PlayPlaylist("day");
        mixer.Play("pop", ended: () => ended = true);
        Assert.All(Listen(4), sample => Assert.Equal(0, sample));
        Assert.True(ended);

        mixer.MusicVolume = 1;
        // Four silent seconds have gone by, so the playlist stands in its second clip, which runs
        // from 3 to 6.
        Assert.Equal(0.4f, Listen(0.1f)[^1], 0.001f);
    }

    [Fact]
    public void Forty_pops_do_not_clip()
    {
        // Integer division makes five bursts of eight, 0.02 apart. Added plainly, 40 levels of 0.5
        // would reach 20.
        for (var i = 0; i < 40; i++)
            mixer.Play("pop", delay: i / 8 * 0.02f);
        Assert.InRange(Listen(1).Max(), 0.5f, 0.96f);
    }

    [Fact]
    public void Unknown_and_lost_clips_are_silent()
    {
        folder.Delete("pop.wav");
        Assert.Null(mixer.Play("bang"));
        mixer.Play("pop");
        Assert.Equal(0, Listen(0.1f).Max());
    }

    static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    string Clip(string name, string group, int seconds, float level)
    {
        var info = new ClipInfo(name, seconds * Mixer.SampleRate, group, Cap: 2);
        var samples = Enumerable.Repeat((short)(level * short.MaxValue), info.Frames * 2).ToArray();
        folder.Write(info.FileName, [.. new byte[AudioClip.HeaderBytes], .. MemoryMarshal.AsBytes(samples.AsSpan())]);
        return info.ToLine();
    }

    float[] Listen(float seconds)
    {
        List<float> heard = [];
        // One buffer is a fiftieth of a second in stereo, and advancing by the same 0.02 after
        // each mix keeps sound and game time together.
        var buffer = new float[Mixer.SampleRate / 50 * 2];
        for (var frame = 0; frame < seconds * 50; frame++)
        {
            mixer.Mix(buffer);
            mixer.Advance(0.02f);
            heard.AddRange(buffer);
        }
        return [.. heard];
    }
}
