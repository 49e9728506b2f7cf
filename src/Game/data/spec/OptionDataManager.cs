using System.Globalization;

namespace OrbitShore.Game;

/// <summary>Looks up the options of the spec table "option".</summary>
public static partial class OptionDataManager
{
    static readonly RunStatic<Dictionary<string, string>> Options = new(() => []);

    static Dictionary<string, string> options => Options.Value;

    public static void InitOption()
    {
        options.Clear();
        foreach (var row in SpecDataManager.Instance.data.specOption)
            options.TryAdd(row.option_id, row.option_value);
    }

    public static int GetIntOption(string id, int defaultValue) =>
        int.TryParse(options.GetValueOrDefault(id), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static int GetMaxLevel() => GetIntOption("MAX_LEVEL", 100);

    /// <summary>The level cap, lowered to the levels at hand: the options and the levels are downloaded separately.</summary>
    public static int GetLastPlayableLevel() => Math.Min(GetMaxLevel(), SpecDataManager.Instance.LevelCount);
}
