/*
 * Checks one level's map and cannon settings for mistakes that still parse. FaultsOf yields
 * messages as it is enumerated, and it builds a StageData from the row, so TablesStep calls it
 * only for rows in which FindFault finds nothing.
 */
using OrbitShore.Game;
using static OrbitShore.Game.StageDataConverter;

namespace OrbitShore.ContentBuilder;

/// <summary>Finds what spoils a level that reads without complaint.</summary>
static class LevelChecks
{
    public static IEnumerable<string> FaultsOf(SpecStageData row)
    {
        // The game takes a cell that it does not know for an empty one.
        foreach (var cell in row.map_data.Split(',').Distinct().Where(cell => BubbleToString(StringToBubble(cell)) != cell))
            yield return $"map_data holds the unknown cell \"{cell}\"";

        var level = new StageData(row);
        var cells = level.bubbles.Occupied().ToList();
        if (!cells.Exists(cell => cell.Content.IsClearConditionBubble()))
            yield return "map_data has no cell to clear";

        // A bubble is held if a chain of filled cells joins it to row 0 or to a cloud that has a
        // filled neighbour. Only the first loose one is named.
        var held = cells
            .Where(cell => cell.Pos.y == 0
                || cell.Content is Bubble_Cloud && cell.Pos.GetNearPosList().Exists(level.IsBubbleFilledPos))
            .SelectMany(anchor => ClearResult.Spread(anchor.Pos, (_, next) => level.IsBubbleFilledPos(next)))
            .Select(reached => reached.pos);
        if (cells.Select(cell => cell.Pos).Except(held).ToList() is [var loose, ..])
            yield return $"map_data: the bubble in row {loose.y}, column {loose.x} hangs unattached";

        foreach (var color in cells.Select(cell => cell.Content.color).Distinct())
        {
            // A colour that the proportions leave out counts as 0, and so is reported too.
            if (color.IsPlayColor() && level.cannonProportion.GetValueOrDefault(color) <= 0)
                yield return $"cannon_proportion never draws {color}, which is on the board";
        }
    }
}
