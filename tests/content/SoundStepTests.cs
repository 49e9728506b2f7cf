/*
 * Checks the sound step from two sides: scores written into a scratch repository must fail with a
 * telling error or be read into exact notes, and the clips that ship beside the tests must meet
 * limits on loudness, length and looping. The shipped clips are found through their catalogue and
 * only read.
 */
using System.Runtime.InteropServices;
using OrbitShore.ContentBuilder;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class SoundStepTests : IDisposable
{
    static readonly Folder shipped = new(Path.Combine(AppContext.BaseDirectory, "content", Audio.FolderName));

    readonly ScratchFolder repository = new();

    public void Dispose() => repository.Dispose();

    static IEnumerable<ClipInfo> ShippedClips =>
        shipped.ReadText(ClipInfo.CatalogueFile)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ClipInfo.Parse);

    [Theory]
    [InlineData("clip a\nbell: C5", "the clip \"QV_in_star\", which no score defines")]
    [InlineData("clip a\nbell: C5", "the playlist \"Lobby_2\"")]
    [InlineData("clip a\nbell: C5\nclip A\nbell: C5", "\"A\" is defined twice")]
    [InlineData("clip a", "has no notes")]
    [InlineData("clip a\n\nbell: C5 H5", "line 3: \"H5\" is not a note")]
    [InlineData("clip a\nbell gian=3: C5", "line 2: unknown option \"gian\"")]
    [InlineData("clip a\nbell: C5 D5\n| E5", "line 2: bar 2 has 1 steps")]
    public void Faulty_scores_fail_the_build(string score, string complaint)
    {
        var build = new Build(repository.Root, repository.PathOf("out"));
        repository.Write("content/sounds/test.score", score);
        SoundStep.Run(build);
        // One score can draw several complaints, as the first two rows show with the same text, so
        // the test looks for one among them.
        Assert.Contains(build.Errors, error => error.Contains(complaint));
    }

    [Fact]
    public void A_score_gives_its_notes_pitch_and_time()
    {
        // At 120 beats a minute a beat lasts 0.5 s. at=2 starts the part at 1 s; $low is A3 held
        // for two steps, 1 s to 2 s; the dot rests until 2.5 s, where two notes sound together for
        // 0.5 s.
        var score = ScoreReader.Read("let low: A3 -\nclip a tempo=120\nflute step=1 at=2: $low | . C#5+Bb4").Single();
        Assert.Equal(
            [(220, 1, 1), (554, 2.5, 0.5), (466, 2.5, 0.5)],
            score.Notes.Select(note => (Math.Round(note.Tone.Hertz), note.Start, note.Tone.Seconds)));
    }

    [Fact]
    public void Shipped_clips_are_audible_and_peak_under_minus_3_dBFS() =>
        Assert.All(ShippedClips, clip => Assert.InRange(LeftChannel(clip).Max(Math.Abs), 0.05, 0.707));

    [Fact]
    public void The_lobby_music_is_long_and_loops_without_a_seam() =>
        Assert.All(Playlists.All, playlist =>
        {
            var samples = LeftChannel(ShippedClips.Single(clip => clip.Group == playlist));
            Assert.True(samples.Length >= 45 * Mixer.SampleRate);
            // The line through the last two samples, carried one sample on, must meet the first:
            // after 0.10 and 0.12 the clip has to begin near 0.14.
            Assert.Equal(2 * samples[^1] - samples[^2], samples[0], 0.001f);
        });

    static float[] LeftChannel(ClipInfo clip)
    {
        // After the header come 16-bit samples with the two channels interleaved, so frame n has
        // its left sample at 2n. Dividing by 32768 brings them into -1 to 1.
        var samples = MemoryMarshal.Cast<byte, short>(shipped.ReadBytes(clip.FileName).AsSpan(AudioClip.HeaderBytes)).ToArray();
        return [.. Enumerable.Range(0, clip.Frames).Select(frame => samples[frame * 2] / 32768f)];
    }
}
