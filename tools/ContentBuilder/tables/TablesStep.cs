/*
 * Reads the level files once and hands them to both table writers: SpecTables ships the rows
 * themselves, LocalTables needs only their number.
 */
using OrbitShore.Backend;
using OrbitShore.Game;

namespace OrbitShore.ContentBuilder;

/// <summary>Builds the spec tables, for the game and for the server, and the enciphered local tables.</summary>
public static class TablesStep
{
    public static void Run(Build build)
    {
        var levels = ReadLevels(build);
        SpecTables.Write(build, levels);
        LocalTables.Write(build, levels.Length);
    }

    static SpecStageData[] ReadLevels(Build build)
    {
        List<SpecStageData> levels = [];
        foreach (var (index, file) in build.Sources("levels", "*.json").Index())
        {
            var number = index + 1;
            // The position in the list gives the expected number. With 001, 002 and 004, the third
            // file fails and reading stops, as each later one would be off as well.
            if (Path.GetFileName(file) != LevelFile.NameOf(number))
            {
                build.Error(file, $"expected {number:000}.json: levels are numbered from 001 without gaps");
                break;
            }

            if (TableSource.Read<SpecStageData>(build, file, unfold: text => LevelFile.Read(text).ToJsonString())
                is not { } level)
                continue;
            if (level.gid != number)
                build.Error(file, $"gid is {level.gid}, not {number}");
            // LevelChecks needs a row that can be read, so it runs only if FindFault returns null.
            // A level with faults is still added.
            foreach (var fault in level.FindFault() is { } unreadable ? [unreadable] : LevelChecks.FaultsOf(level))
                build.Error(file, fault);
            levels.Add(level);
        }
        return [.. levels];
    }
}
