/*
 * Gathers the rows of each local table, checks them, and writes them enciphered with the key from
 * the game's configuration. The option, episode and dialogue tables are always shipped, the latter
 * two from StoryRows; the others only if their source file exists. Ship does the checking and
 * writing for all of them.
 */
using System.Text.Json;
using OrbitShore.Game;
using OrbitShore.Game.tavrenik;
using static OrbitShore.Game.LocalDataManager;

namespace OrbitShore.ContentBuilder;

/// <summary>Writes the built-in copies of the enciphered table files.</summary>
static class LocalTables
{
    public static void Write(Build build, int levelCount)
    {
        // Without a key nothing can be enciphered, so this comes first and ends the step; ReadKey
        // has then reported a file that it couldn't read or parse.
        if (ReadKey(build) is not { } key)
            return;

        var story = new StoryRows(build);
        // The counters that these two cap start at 1, whatever content there is.
        var options = TableSource.Options(build, SourceOf(FILE_NAME_TABLE_OPTION),
            ("MAX_LEVEL", Math.Max(1, levelCount)),
            ("MAX_EPISODE", Math.Max(1, story.LastInOrder)));

        Ship(FILE_NAME_TABLE_OPTION,
            options.Select(pair => new PacketDataOption { option_id = pair.Key, option_value = pair.Value }));
        Ship(FILE_NAME_TABLE_EPISODE_DATA, story.Episodes);
        Ship(FILE_NAME_TABLE_DIALOG_DATA, story.Dialogues);
        ShipIfAuthored<PacketDataSpecEpisode>(FILE_NAME_TABLE_EVENT_EPISODE_DATA);
        ShipIfAuthored<PacketDataSpin>(FILE_NAME_TABLE_TYPE_SPIN);
        ShipIfAuthored<PacketDataShop>(FILE_NAME_TABLE_TYPE_SHOP);
        ShipIfAuthored<PacketDataItem>(FILE_NAME_TABLE_TYPE_ITEM);
        ShipIfAuthored<PacketDataLang>(FILE_NAME_TABLE_TYPE_LANG);
        ShipIfAuthored<PacketDataFinale>(FILE_NAME_TABLE_TYPE_FINALE);

        string SourceOf(string fileName) => build.Source($"tables/local/{RemoveFileNameExtension(fileName)}.json");

        // The game sets aside a copy whose rows can't stand, so such a table is no table at all.
        void Ship<TRow>(string fileName, IEnumerable<TRow> rows) where TRow : class
        {
            // The rows are put into an array because they are gone through twice, by the check and
            // by the writer. A fault is reported, but the table is written all the same.
            TRow[] table = [.. rows];
            if (TableRule.FaultOf(table) is { } fault)
                build.Error(SourceOf(fileName), fault);
            build.Write(
                $"resources/Table/{RemoveFileNameExtension(fileName)}",
                DataEncryption.EncryptString(Json.Write(table), key));
        }

        void ShipIfAuthored<TRow>(string fileName) where TRow : class
        {
            if (File.Exists(SourceOf(fileName)))
                Ship(fileName, TableSource.Rows<TRow>(build, SourceOf(fileName)));
        }
    }

    static string? ReadKey(Build build)
    {
        var file = build.Source(GameConfig.FileName);
        try
        {
            return GameConfig.Parse(File.ReadAllText(file)).TableKey;
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            build.Error(file, fault.Message);
            return null;
        }
    }
}
