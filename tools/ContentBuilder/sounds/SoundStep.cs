/*
 * Turns the score files into wave clips and a catalogue that lists them. Run gathers the scores,
 * has Produce make the clips in parallel through Synthesiser, and then writes one catalogue line
 * for each clip. Last, it compares the clips' names and groups with what the game plays, so that a
 * sound without a source shows up in the build.
 */
using OrbitShore.Game;

namespace OrbitShore.ContentBuilder;

/// <summary>Synthesises the clips of content/sounds, lists them for the mixer and checks that none is missing.</summary>
public static class SoundStep
{
    public static void Run(Build build)
    {
        var code = build.CodeOf("sounds");
        var scores = ReadScores(build);
        // AsOrdered keeps the catalogue in the order of the scores, whichever clip is finished
        // first. The sound code counts as an input of each clip beside its score file.
        var clips = scores.AsParallel().AsOrdered().Select(entry => Produce(build, entry.Score, [entry.File, .. code])).ToList();
        var catalogue = string.Concat(clips.Select(clip => clip.ToLine() + "\n"));
        build.Write(Path.Combine(Audio.FolderName, ClipInfo.CatalogueFile), catalogue);

        string[] played = [.. SoundSFX.Clips.Values, SoundSFX.WheelLoopClip, SoundSFX.WheelEndClip];
        foreach (var name in played.Except(clips.Select(clip => clip.Name)))
            build.Error(build.Source("sounds"), $"the game plays the clip \"{name}\", which no score defines");
        foreach (var name in Playlists.All.Except(clips.Select(clip => clip.Group)))
            build.Error(build.Source("sounds"), $"the game plays the playlist \"{name}\", which holds no clip");
    }

    static List<(string File, Score Score)> ReadScores(Build build)
    {
        // Names become file names, and some file systems ignore case.
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        List<(string, Score)> scores = [];
        foreach (var file in build.Sources("sounds", "*.score"))
        {
            try
            {
                foreach (var score in ScoreReader.Read(File.ReadAllText(file)))
                {
                    // One set spans all the files, so a name is unique across them; the first clip
                    // to use it is kept.
                    if (names.Add(score.Info.Name))
                        scores.Add((file, score));
                    else
                        build.Error(file, $"the clip \"{score.Info.Name}\" is defined twice");
                }
            }
            catch (InvalidDataException fault)
            {
                build.Error(file, fault.Message);
            }
        }
        return scores;
    }

    static ClipInfo Produce(Build build, Score score, string[] inputs)
    {
        var path = Path.Combine(Audio.FolderName, score.Info.FileName);
        build.Produce(path, inputs, () => Synthesiser.Render(score));
        var product = new FileInfo(build.Product(path));
        // A frame is two 16-bit samples, or 4 bytes: 400 bytes after the header make 100 frames. A
        // clip that doesn't exist gets 0.
        return score.Info with { Frames = product.Exists ? (int)(product.Length - AudioClip.HeaderBytes) / 4 : 0 };
    }
}
