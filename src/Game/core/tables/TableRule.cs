using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace OrbitShore.Game;

/// <summary>
/// Whether the rows of a table can stand for the whole table. A saved table file, a download of the table and the
/// content build are held to this one rule; rows that fail it are set aside, and the copy the game had before stands.
/// </summary>
public static class TableRule
{
    /// <summary>Why the rows can't stand for their table, or null when they can.</summary>
    public static string? FaultOf<TRow>(IReadOnlyList<TRow?>? rows) where TRow : class
    {
        if (rows is null or [])
            return "holds no rows";

        foreach (var (index, row) in rows.Index())
        {
            if (FaultOfRow(row) is { } fault)
                return $"row {index + 1} {fault}";
        }
        return null;
    }

    public static bool CanStand<TRow>([NotNullWhen(true)] IReadOnlyList<TRow?>? rows) where TRow : class =>
        FaultOf(rows) is null;

    /// <summary>Reads a whole number as the option readers do, blanks and a sign allowed.</summary>
    public static int? WholeNumberIn(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    static string? FaultOfRow(object? row)
    {
        if (row is null)
            return "is null";
        if (MissingFieldOf(row) is { } missing)
            return $"has no {missing}";

        // Any JSON object reads as a row, even one that has none of the table's columns.
        if (WrittenOut(row) is not { } written)
            return "holds a number too large to be written out";
        if (written == Json.Write(Activator.CreateInstance(row.GetType())))
            return "carries nothing";

        return row switch
        {
            PacketDataOption option => FaultOfOption(
                option.option_id, option.option_value, ServerDataTable.WholeNumberOptions, ServerDataTable.LeastOf(option.option_id)),
            SpecOption option => FaultOfOption(option.option_id, option.option_value, OptionDataManager.WholeNumberOptions),
            SpecStageData level => level.FindFault(),
            _ => null,
        };
    }

    /// <summary>The first field that JSON left null, which it can do in place of any text; null when there is none.</summary>
    public static string? MissingFieldOf(object row) =>
        row.GetType().GetFields().FirstOrDefault(field => field.GetValue(row) is null)?.Name;

    /// <summary>A number too large for its column reads as infinity, which JSON can't hold.</summary>
    static string? WrittenOut(object row)
    {
        try
        {
            return Json.Write(row);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static string? FaultOfOption(string id, string value, IReadOnlySet<string> wholeNumbers, int least = int.MinValue) =>
        !wholeNumbers.Contains(id) ? null
        : WholeNumberIn(value) is not { } number ? $"gives {id} \"{value}\", which is no whole number"
        : number < least ? $"gives {id} {number}, less than {least}"
        : null;
}
