using System.Text.Json;

namespace OrbitShore.Game;

/// <summary>Holds the spec tables: of each, the newest among the built-in, the stored and the downloaded copy.</summary>
public sealed class SpecDataManager : MonoSingleton<SpecDataManager>
{
    public const string BuiltInFile = "resources/Table/SpecData.json";
    public const string KeySpecData = "SpecData";

    /// <summary>Ten times the levels that ship, the largest table; the tables are saved whole at every start.</summary>
    public const int MaxRows = 1000;

    public SpecData data = new();

    /// <summary>The built-in tables as JSON.</summary>
    public string specDataText = Files.Shipped.ReadText(BuiltInFile) ?? "{}";

    /// <summary>The server's versions of the outdated tables, each waiting for its rows.</summary>
    readonly Dictionary<string, SpecDataVersion> awaitedVersions = [];

    /// <summary>Where a table's first version row stands, and what it says.</summary>
    readonly record struct SpecVersionInfo(int index, int version);

    public int LevelCount => data.specStageData.Length;

    /// <summary>
    /// Takes over from <paramref name="source"/> every table that it holds in a higher version. A damaged table of the
    /// stored copy is passed over with its version, so that the built-in one stands and a download can still replace it.
    /// </summary>
    public static void MergeSpecData(SpecData baseData, SpecData source)
    {
        var sourceVersions = VersionsByName(source);
        foreach (var (name, own) in VersionsByName(baseData))
        {
            if (!sourceVersions.TryGetValue(name, out var other) || other.version <= own.version)
                continue;

            var rows = source.GetRows(name);
            if (rows is not null && FaultOf(rows) is { } fault)
            {
                Log.Warning($"The saved table {name} {fault}, so the built-in one stands");
                continue;
            }
            if (rows is not null && !baseData.SetRows(name, rows))
                continue;
            baseData.specDataVersion[own.index].table_version = other.version;
        }
    }

    public void LoadSpecData()
    {
        data = Json.Read<SpecData>(specDataText);
        if (Settings.Secure.GetRecord<SpecData>(KeySpecData) is { } stored)
            MergeSpecData(data, stored);
    }

    public void SaveSpecData() => Settings.Secure.SetRecord(KeySpecData, data);

    /// <summary>
    /// Takes over the server's version list and names the tables to download. Those keep their old version until
    /// <see cref="AdoptTable"/> gets their rows, so that a failed download is asked for again at the next start.
    /// </summary>
    public List<string> GetNeedDownloadDataList(PacketSpecDataVersion[] dataVersionPacket)
    {
        List<string> outdated = [];
        List<SpecDataVersion> versions = [];
        awaitedVersions.Clear();
        foreach (var offered in dataVersionPacket.Where(IsWhole).Select(SpecDataVersion.From))
        {
            var held = data.GetVersion(offered.table_name);
            if (held?.table_version >= offered.table_version)
            {
                versions.Add(offered);
                continue;
            }

            outdated.Add(offered.table_name);
            awaitedVersions.TryAdd(offered.table_name, offered);
            if (held is not null)
                versions.Add(held);
        }
        data.specDataVersion = [.. versions];
        return outdated;
    }

    /// <summary>Replaces an outdated table and its version together. Unusable rows change nothing and give false.</summary>
    public bool AdoptTable(string tableName, object[]? rows)
    {
        if (FaultOf(rows) is { } fault)
        {
            Log.Warning($"The server's table {tableName} {fault}, so the one held before stands");
            return false;
        }
        if (!awaitedVersions.TryGetValue(tableName, out var version) || !data.SetRows(tableName, rows))
            return false;

        data.specDataVersion = data.GetVersion(tableName) is null
            ? [.. data.specDataVersion, version]
            : [.. data.specDataVersion.Select(row => row.table_name == tableName ? version : row)];
        return true;
    }

    public string GetOptionValue(string optionName) =>
        Array.Find(data.specOption, row => row.option_id.Trim() == optionName.Trim())?.option_value ?? "";

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadSpecData();
    }

    /// <summary>Why rows can't take the place of a table (<see cref="TableRule"/>) or be kept with it, or null.</summary>
    static string? FaultOf(object[]? rows) => TableRule.FaultOf(rows) ?? FaultOfKeeping(rows!);

    /// <summary>A server can send null in place of any row or text.</summary>
    static bool IsWhole(object? row) => row is not null && TableRule.MissingFieldOf(row) is null;

    /// <summary>Few enough rows to save, each reading back as it was written, and nothing priced or paid below 0.</summary>
    static string? FaultOfKeeping(object[] rows)
    {
        if (rows.Length > MaxRows)
            return $"holds {rows.Length} rows, more than {MaxRows}";
        if (rows.Index().FirstOrDefault(row => !ReadsBack(row.Item)) is (var index, not null))
            return $"row {index + 1} doesn't read back as it was written";
        if (rows.Index().FirstOrDefault(row => IsBelowNothing(row.Item)) is (var below, not null))
            return $"row {below + 1} prices or pays something below nothing";
        return null;
    }

    static bool ReadsBack(object? row)
    {
        try
        {
            var json = Json.Write(row);
            return Json.Write(JsonSerializer.Deserialize(json, row?.GetType() ?? typeof(object), Json.Options)) == json;
        }
        catch (Exception fault) when (fault is ArgumentException or JsonException)
        {
            return false;
        }
    }

    /// <summary>A spend below 0 would pay the player, and an amount below 0 would take away.</summary>
    static bool IsBelowNothing(object? row) => row switch
    {
        SpecShopProduct product =>
            SpecShopProduct.IsBelowNothing(product.price) || product.GetItemSlots().Any(slot => slot.Amount < 0),
        SpecShopCoin offer => offer.price < 0 || offer.item_amount < 0,
        SpecClearBonus prize => prize.item_amount < 0,
        SpecSpin slot => slot.item_amount < 0,
        _ => false,
    };

    static Dictionary<string, SpecVersionInfo> VersionsByName(SpecData tables)
    {
        Dictionary<string, SpecVersionInfo> versions = [];
        foreach (var (index, row) in tables.specDataVersion.Index())
        {
            if (IsWhole(row))
                versions.TryAdd(row.table_name, new(index, row.table_version));
        }
        return versions;
    }
}
