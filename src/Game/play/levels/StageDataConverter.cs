/*
 * Translates between a level row, whose lists and board are text, and the level in memory. Reading
 * splits the board text into cell tokens and lays them out row by row; writing joins them in the
 * same order. Colours pass through one letter table, where a letter's index is the colour's value.
 * Text that can't be read as a weight or a board raises a FormatException, while an unknown cell
 * kind or colour letter falls back to a default.
 */
using System.Globalization;

namespace OrbitShore.Game;

/// <summary>Reads and writes the level text format, in which a level row holds its lists and its board.</summary>
public static class StageDataConverter
{
    /// <summary>
    /// These codes stand in stored levels. If one is changed, cells saved with the old code match
    /// no kind and read as empty.
    /// </summary>
    public const string BUBBLE_NORMAL_STRING = "N";
    public const string BUBBLE_BLACKHOLE_STRING = "BL";
    public const string BUBBLE_BOMB_STRING = "BO";
    public const string BUBBLE_CHAIN_STRING = "CH";
    public const string BUBBLE_CLOUD_STRING = "CL";
    public const string BUBBLE_DIAMOND_STRING = "DI";
    public const string BUBBLE_SLIME_STRING = "SL";
    public const string BUBBLE_THUNDER_STRING = "TH";
    public const string BUBBLE_WATERDROP_STRING = "WA";

    /// <summary>The largest level; a mistyped size is refused before it can use up the memory.</summary>
    public const int MaxCells = LevelLimits.MaxColumns * LevelLimits.MaxRows;

    /// <summary>By colour value.</summary>
    static readonly string[] Letters = ["", "N", "?", "R", "O", "Y", "B", "G", "P", "A"];

    /// <exception cref="FormatException">Says what is wrong with the row. The record is then unchanged.</exception>
    public static void ConvertPacketToStageData(SpecStageData source, StageData stageData)
    {
        // The three reads that can throw come before the first assignment, which is what keeps the
        // record whole when the row is bad.
        var cannonProportion = ReadWeights(source.cannon_proportion, nameof(source.cannon_proportion));
        var clusterProportion = ReadWeights(source.cluster_proportion, nameof(source.cluster_proportion));
        var bubbles = ConvertStringToMapData(source.map_data, source.board_width, source.board_height);

        stageData.gid = source.gid;
        stageData.boardWidth = source.board_width;
        stageData.boardHeight = source.board_height;
        stageData.clusterCount = source.cluster_count;
        stageData.cannonCount = source.cannon_count;
        stageData.isGiftBoxStage = source.IsGiftBoxStage();
        stageData.starScore = [source.star_score_1, source.star_score_2, source.star_score_3];
        stageData.cannonProportion = cannonProportion;
        stageData.clusterProportion = clusterProportion;
        // This read may follow the assignments because it can't throw: an unknown letter becomes a
        // colour value instead of an error.
        stageData.firstCannonColor =
            [.. ReadList(source.first_cannon_color).Select(StringToColor).Where(color => color != BubbleColor.Null)];
        stageData.bubbles = bubbles;
    }

    public static void ConvertStageDataToPacket(StageData source, SpecStageData packet)
    {
        packet.gid = source.gid;
        packet.board_width = source.boardWidth;
        packet.board_height = source.boardHeight;
        packet.cluster_count = source.clusterCount;
        packet.cannon_count = source.cannonCount;
        (packet.star_score_1, packet.star_score_2, packet.star_score_3) =
            (source.starScore[0], source.starScore[1], source.starScore[2]);
        packet.cannon_proportion = WriteWeights(source.cannonProportion);
        packet.cluster_proportion = WriteWeights(source.clusterProportion);
        packet.first_cannon_color = WriteList(source.firstCannonColor.Select(ColorToString));
        packet.map_data = ConvertMapDataToString(source.bubbles);
    }

    /// <exception cref="FormatException">The text is not a board of that size.</exception>
    public static List<List<Bubble?>> ConvertStringToMapData(string? mapData, int boardWidth, int boardHeight)
    {
        // The product is taken as a long because an int would wrap: 65536 x 65536 would come out
        // as 0 and pass. Past this check the int product below can't overflow, and the width is
        // never 0 as a divisor.
        if (boardWidth < 1 || boardHeight < 1 || (long)boardWidth * boardHeight > MaxCells)
            throw new FormatException($"A board cannot be {boardWidth} x {boardHeight} cells.");

        var tokens = (mapData ?? "").Split(',');
        // Only a surplus is refused. A shorter list is accepted, and the cells after its last
        // token stay as Resize left them.
        if (tokens.Length > boardWidth * boardHeight)
            throw new FormatException(
                $"map_data has {tokens.Length} cells, too many for a board of {boardWidth} x {boardHeight}.");

        List<List<Bubble?>> rows = [];
        rows.Resize(boardWidth, boardHeight);
        // On a board 5 wide, token 11 lands in row 2, column 1, both counted from 0.
        foreach (var (i, token) in tokens.Index())
            rows[i / boardWidth][i % boardWidth] = StringToBubble(token);
        return rows;
    }

    /// <summary>
    /// Row ends aren't marked in the text, so it can be read back only with the same board width.
    /// </summary>
    public static string ConvertMapDataToString(List<List<Bubble?>> rows) =>
        string.Join(',', rows.SelectMany(row => row).Select(BubbleToString));

    /// <summary>A token that names no kind is an empty cell.</summary>
    /// <exception cref="FormatException">The token has more than two colours.</exception>
    public static Bubble? StringToBubble(string? token) => token?.Split(':') switch
    {
        [BUBBLE_BLACKHOLE_STRING] => new Bubble_Blackhole(),
        [BUBBLE_BOMB_STRING] => new Bubble_Bomb(),
        [BUBBLE_CLOUD_STRING] => new Bubble_Cloud(),
        [BUBBLE_DIAMOND_STRING] => new Bubble_Diamond(),
        [BUBBLE_THUNDER_STRING] => new Bubble_Thunder(),
        [_, { Length: > 2 }, ..] => throw new FormatException($"The cell \"{token}\" has more than two colours."),
        [BUBBLE_NORMAL_STRING, var colors, ..] => new Bubble(ColorAt(colors, 0), ColorAt(colors, 1)),
        [BUBBLE_CHAIN_STRING, var colors, ..] => new Bubble_Chain(ColorAt(colors, 0), ColorAt(colors, 1)),
        [BUBBLE_SLIME_STRING, var colors, ..] => new Bubble_Slime(ColorAt(colors, 0), ColorAt(colors, 1)),
        [BUBBLE_WATERDROP_STRING, var colors, ..] => new Bubble_WaterDrop(isHost: true, ColorAt(colors, 0), ColorAt(colors, 1)),
        _ => null,
    };

    /// <summary>
    /// A coloured bubble of kind N with colour values 3 and 6 becomes N:RB. A null bubble isn't
    /// coloured and yields the empty text.
    /// </summary>
    public static string BubbleToString(Bubble? bubble) => bubble?.IsColoredBubble() == true
        ? $"{BubbleTypeToString(bubble)}:{ColorToString(bubble.color)}{ColorToString(bubble.additionalColor)}"
        : BubbleTypeToString(bubble);

    /// <summary>
    /// A kind with no arm here is written as empty text and so comes back as an empty cell; a new
    /// kind needs an arm here and one in StringToBubble.
    /// </summary>
    public static string BubbleTypeToString(Bubble? bubble) => bubble switch
    {
        { IsPlain: true } => BUBBLE_NORMAL_STRING,
        Bubble_Blackhole => BUBBLE_BLACKHOLE_STRING,
        Bubble_Bomb => BUBBLE_BOMB_STRING,
        Bubble_Chain => BUBBLE_CHAIN_STRING,
        Bubble_Cloud => BUBBLE_CLOUD_STRING,
        Bubble_Diamond => BUBBLE_DIAMOND_STRING,
        Bubble_Slime => BUBBLE_SLIME_STRING,
        Bubble_Thunder => BUBBLE_THUNDER_STRING,
        Bubble_WaterDrop => BUBBLE_WATERDROP_STRING,
        _ => "",
    };

    /// <summary>
    /// IndexOf gives -1 for an unknown letter or null, which Max lifts to value 0. The letter P
    /// gives 8, its place in the table.
    /// </summary>
    public static BubbleColor StringToColor(string? letter) => (BubbleColor)Math.Max(0, Array.IndexOf(Letters, letter));

    /// <summary>
    /// A value outside the table gives empty text instead of an exception.
    /// </summary>
    public static string ColorToString(BubbleColor color) => Letters.ElementAtOrDefault((int)color) ?? "";

    /// <summary>
    /// Lets a token carry one colour or none: for R, index 0 gives that letter's colour and index 1
    /// gives Null.
    /// </summary>
    static BubbleColor ColorAt(string letters, int index) =>
        index < letters.Length ? StringToColor(letters[index].ToString()) : BubbleColor.Null;

    /// <summary>
    /// Null or empty text gives no items, but [] gives one empty item, because Split returns at
    /// least one. ReadWeights rejects that item, while the colour lookup takes it. Items aren't
    /// trimmed: the weight parser accepts a leading blank, but the colour lookup needs the bare
    /// letter.
    /// </summary>
    static string[] ReadList(string? text) => string.IsNullOrEmpty(text) ? [] : text.Replace("[", "").Replace("]", "").Split(',');

    static string WriteList(IEnumerable<string> items) => $"[{string.Join(',', items)}]";

    static OrderedDictionary<BubbleColor, int> ReadWeights(string? text, string key)
    {
        OrderedDictionary<BubbleColor, int> weights = [];
        foreach (var (i, token) in ReadList(text).Index())
        {
            // A weight's position decides its colour: item 0 belongs to Red, item 1 to the next
            // enum value, and so on.
            weights[BubbleColor.Red + i] = int.TryParse(token, CultureInfo.InvariantCulture, out var weight)
                ? weight
                : throw new FormatException($"{key} holds \"{token}\", which is not a whole number.");
        }
        return weights;
    }

    /// <summary>
    /// Only the values are written, so the entries must run from Red upwards without a gap. If the
    /// second of 10, 20, 30 were missing, the text would be [10,30], and 30 would be read back as
    /// the second colour's weight.
    /// </summary>
    static string WriteWeights(OrderedDictionary<BubbleColor, int> weights) =>
        WriteList(weights.Values.Select(weight => weight.ToString(CultureInfo.InvariantCulture)));
}
