using OrbitShore.Game.tavrenik;

namespace OrbitShore.Game;

/// <summary>Reads and writes the enciphered table files. A saved file takes the place of the built-in copy.</summary>
public static class LocalDataManager
{
    public const string FILE_NAME_TABLE_VERSION = "TableVersion.txt";
    public const string FILE_NAME_TABLE_OPTION = "Option.txt";
    public const string FILE_NAME_TABLE_LEVEL_DATA = "LevelData.txt";
    public const string FILE_NAME_TABLE_MAP_DATA = "MapData.txt";
    public const string FILE_NAME_TABLE_EPISODE_DATA = "EpisodeData.txt";
    public const string FILE_NAME_TABLE_EVENT_EPISODE_DATA = "EventEpisodeData.txt";
    public const string FILE_NAME_TABLE_DIALOG_DATA = "DialogData.txt";
    public const string FILE_NAME_TABLE_LEVEL_TYPE_B_DATA = "LevelDataB.txt";
    public const string FILE_NAME_TABLE_TYPE_B_MAP_DATA = "MapDataB.txt";
    public const string FILE_NAME_TABLE_TYPE_SPIN = "Spin.txt";
    public const string FILE_NAME_TABLE_TYPE_TUTORIAL = "Tutorial.txt";
    public const string FILE_NAME_TABLE_TYPE_TUTORIAL_B = "TutorialB.txt";
    public const string FILE_NAME_TABLE_TYPE_SHOP = "Shop.txt";
    public const string FILE_NAME_TABLE_TYPE_ITEM = "Item.txt";
    public const string FILE_NAME_TABLE_TYPE_LANG = "Lang.txt";
    public const string FILE_NAME_TABLE_TYPE_FINALE = "Finale.txt";

    static Folder Saved => Files.Persistent["table"];

    /// <summary>The JSON of a table file, or an empty text when there is no usable copy.</summary>
    public static string GetFileContents(string fileName, bool onlyPersistentPath = false)
    {
        var saved = ReadSaved(fileName);
        return saved.Length > 0 || onlyPersistentPath ? saved : ReadBuiltIn(fileName);
    }

    /// <summary>
    /// The rows of a table file, or null when there is no usable copy. A saved file whose rows can't stand for its table
    /// (<see cref="TableRule"/>) is deleted with a warning, and the built-in copy is used.
    /// </summary>
    public static TRow[]? GetFileRows<TRow>(string fileName) where TRow : class
    {
        var saved = ReadSaved(fileName);
        if (saved.Length > 0)
        {
            // A damaged block deciphers as well as a whole one, so rows that can't stand are taken for damage too; and the
            // game never writes a table that can't.
            var rows = RowsIn<TRow>(saved, out var fault);
            if (rows is not null)
                return rows;

            Log.Warning($"Table file {fileName} {fault}, so it was deleted and the built-in copy is used");
            TryOnDisk(fileName, () => Saved.Delete(fileName));
        }
        return RowsIn<TRow>(ReadBuiltIn(fileName), out _);
    }

    /// <param name="isResourcesFolder">Ignored: only the content builder writes the built-in copies.</param>
    public static void SaveFile(bool isResourcesFolder, string? fileName, string? jsonData)
    {
        if (!string.IsNullOrEmpty(fileName) && !string.IsNullOrEmpty(jsonData))
            TryOnDisk(fileName, () => Saved.Write(fileName, DataEncryption.EncryptString(jsonData)));
    }

    public static ResPacketCheckTableVersion? GetTableVersion() =>
        Json.TryRead(GetFileContents(FILE_NAME_TABLE_VERSION), out ResPacketCheckTableVersion? versions) ? versions : null;

    public static void SaveTableVersion(ResPacketCheckTableVersion? res)
    {
        if (res?.data?.spec_data_version is null or [])
            return;

        res.originalJson = "";
        SaveFile(isResourcesFolder: false, FILE_NAME_TABLE_VERSION, Json.Write(res));
    }

    public static string RemoveFileNameExtension(string fileName) => fileName.Length < 5 ? "" : fileName[..^4];

    public static bool ExistLocalTableFile(string tableName) => FileOf(tableName) is { } fileName && Saved.Has(fileName);

    static string? FileOf(string tableName) => tableName switch
    {
        "option" => FILE_NAME_TABLE_OPTION,
        "game" => FILE_NAME_TABLE_LEVEL_DATA,
        "game_map" => FILE_NAME_TABLE_MAP_DATA,
        "episode" => FILE_NAME_TABLE_EPISODE_DATA,
        "event_episode" => FILE_NAME_TABLE_EVENT_EPISODE_DATA,
        "dialog" => FILE_NAME_TABLE_DIALOG_DATA,
        "game_b" => FILE_NAME_TABLE_LEVEL_TYPE_B_DATA,
        "game_map_b" => FILE_NAME_TABLE_TYPE_B_MAP_DATA,
        "bonus_spin" => FILE_NAME_TABLE_TYPE_SPIN,
        "tutorial" => FILE_NAME_TABLE_TYPE_TUTORIAL,
        "tutorial_b" => FILE_NAME_TABLE_TYPE_TUTORIAL_B,
        "shop" => FILE_NAME_TABLE_TYPE_SHOP,
        "item" => FILE_NAME_TABLE_TYPE_ITEM,
        "local" => FILE_NAME_TABLE_TYPE_LANG,
        "finale" => FILE_NAME_TABLE_TYPE_FINALE,
        _ => null,
    };

    /// <summary>A damaged file is deleted: it holds nothing of the player's, and the built-in copy stands in for it.</summary>
    static string ReadSaved(string fileName)
    {
        string? json = null;
        TryOnDisk(fileName, () => json = DataEncryption.DecryptString(Saved.ReadText(fileName) ?? ""));
        if (json is null && Saved.Has(fileName))
        {
            Log.Warning($"Table file {fileName} could not be read and was deleted");
            TryOnDisk(fileName, () => Saved.Delete(fileName));
        }
        return json ?? "";
    }

    static string ReadBuiltIn(string fileName) =>
        DataEncryption.DecryptString(Utils.GetResourcesStringFile("Table/" + RemoveFileNameExtension(fileName))) ?? "";

    static TRow[]? RowsIn<TRow>(string json, out string? fault) where TRow : class
    {
        if (!Json.TryRead(json, out TRow[]? rows))
        {
            fault = "holds no table";
            return null;
        }
        fault = TableRule.FaultOf(rows);
        return fault is null ? rows : null;
    }

    static void TryOnDisk(string fileName, Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.FileFault(fault, $"Table file {fileName}: {fault.Message}");
        }
    }
}
