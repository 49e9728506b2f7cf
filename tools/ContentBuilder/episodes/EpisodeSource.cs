/*
 * Holds one episode as its JSON describes it, finds its faults and turns its objects into game
 * rows. EpisodesStep reads it, runs Faults with look-ups for drawings and texts, and paints the
 * episode if nothing comes back. Objects refer to each other by index through after and with, and
 * Unbuildable follows those references to find the ones that can never be reached.
 */
using System.Text.Json.Serialization;
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.ContentBuilder;

/// <summary>An episode.json. Rectangles are x, y, width and height in room coordinates, from the top left.</summary>
sealed record EpisodeSource(
    int episode, int sound_id, string titleKey, string descriptionKey, string clientKey,
    float[] titleCrop, EpisodeSource.Thing[] objects)
{
    public const string Room = "room";

    /// <summary>
    /// EpisodesStep pairs these by position with the three client image names, so their order
    /// counts.
    /// </summary>
    public static readonly string[] Clients = ["client", "client_1", "client_2"];

    /// <summary>The names of all its drawings in the episode's art folder.</summary>
    public IEnumerable<string> Drawings =>
        [Room, .. Clients, .. objects.SelectMany(thing => (string[])[thing.art, thing.BaseArt])];

    /// <summary>Everything that would keep a player from finishing the episode, or show them a gap.</summary>
    public IEnumerable<string> Faults(Func<string, bool> hasDrawing, Func<string, bool> hasText)
    {
        foreach (var drawing in Drawings.Where(drawing => !hasDrawing(drawing)))
            yield return $"the picture art/{drawing}.svg is missing";
        foreach (var key in objects.Select(thing => thing.key).Append(clientKey).Where(key => !hasText(key)))
            yield return $"{key} has no text";
        if (!IsRectangle(titleCrop))
            yield return "titleCrop needs x, y, width and height";
        if (objects is [])
            yield return "an episode needs objects";

        foreach (var thing in objects)
        {
            if (FaultOf(thing) is { } fault)
                yield return $"object {thing.index} ({thing.key}) {fault}";
        }
        if (Unbuildable() is [_, ..] stuck)
            yield return $"{string.Join(", ", stuck.Select(thing => thing.key))} can never be built: check \"after\"";
    }

    /// <summary>
    /// A null array or any other count of numbers fails the pattern. x and y may be negative, but
    /// width and height must be above 0.
    /// </summary>
    static bool IsRectangle(float[] numbers) => numbers is [_, _, > 0, > 0];

    /// <summary>
    /// The first arm that matches wins, so an object reports one fault at a time. The object itself
    /// is among those counted, so an index is shared when the count is above 1.
    /// </summary>
    string? FaultOf(Thing thing) => thing switch
    {
        _ when thing.index < 1 || objects.Count(other => other.index == thing.index) > 1 => "needs an index of its own, from 1",
        { price: < 0 } => "has a negative price",
        { variant: < 1 or > RoomPlan.Variants } => $"needs a variant from 1 to {RoomPlan.Variants}",
        { recolours.Length: not RoomPlan.Variants - 1 } => $"needs {RoomPlan.Variants - 1} recolours",
        { iconCrop: { } crop } when !IsRectangle(crop) => "needs x, y, width and height in iconCrop",
        _ when thing.after.Concat(thing.with).Except(objects.Select(other => other.index)).Any() =>
            "names an object that does not exist",
        _ => null,
    };

    /// <summary>
    /// Takes an object whose after names nothing still waiting, removes it with its companions, and
    /// repeats until none is free. With 1 after nothing, 2 after 1, and 3 and 4 after each other, 1
    /// and 2 go, and 3 and 4 are returned. Each pass removes at least the object found, so the loop
    /// ends.
    /// </summary>
    List<Thing> Unbuildable()
    {
        List<Thing> waiting = [.. objects];
        while (waiting.Find(thing => !waiting.Exists(other => thing.after.Contains(other.index))) is { } next)
            waiting.RemoveAll(thing => thing.index == next.index || next.with.Contains(thing.index));
        return waiting;
    }

    /// <param name="recolours">For each further variant, the colours to replace in the built drawing.</param>
    public sealed record Thing(
        int index, string art, string en, string key, int price, int buildorder, int sortingorder,
        int[] after, int[] with, int variant,
        [property: JsonConverter(typeof(JsonStringEnumConverter))] Pivot pivot,
        int effecttype, string effectsize,
        [property: JsonConverter(typeof(JsonStringEnumConverter))] RoomMotion motion,
        Dictionary<string, string>[] recolours, float[]? iconCrop = null)
    {
        public string BaseArt => $"{art}.base";

        /// <summary>
        /// Variant 1 has no colours to replace and gives null, as index -1 is out of range; variant
        /// 2 takes recolours[0].
        /// </summary>
        public Dictionary<string, string>? ColoursOf(int variantNo) => recolours.ElementAtOrDefault(variantNo - 2);

        /// <summary>
        /// Both after and with go in twice, as lists and as text: [1, 2] becomes "1,2".
        /// </summary>
        public EpisodeObjectData ToRow(int episode) => new()
        {
            episode = episode,
            index = index,
            sortingorder = sortingorder,
            precedebuildindex = string.Join(',', after),
            buildorder = buildorder,
            en = en,
            price = price,
            pivot = pivot,
            effecttype = effecttype,
            effectsize = effectsize,
            bundleprobindex = string.Join(',', with),
            completeprobindex = variant,
            key = key,
            listPrecedBuildIndex = [.. after],
            listBundleProbIndex = [.. with],
        };
    }
}
