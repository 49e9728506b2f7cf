namespace OrbitShore.Game.QVBuildUp;

/// <summary>How an object arrives when it is built.</summary>
public enum RoomMotion { Drop, Pop, Fade, Swing }

/// <summary>A room as its bundle describes it, in an entry named like the bundle.</summary>
public sealed record RoomPlan(EpisodeDataType DataType, RoomPlan.Piece[] Pieces)
{
    public const int Variants = 3;

    /// <summary>Pictures of the whole room: as it was found, and as it is planned.</summary>
    public const string ShabbyPicture = "pictures/shabby.webp", BlueprintPicture = "pictures/blueprint.webp";

    /// <summary>One object. Its pictures share a rectangle, measured from the middle of the room with y pointing up.</summary>
    public sealed record Piece(EpisodeObjectData Row, float X, float Y, float Width, float Height, RoomMotion Motion);

    public static string EntryOf(string roomName) => $"{roomName}.json";

    /// <param name="state">0 for the unbuilt object, else its variant.</param>
    public static string PictureOf(int objectIndex, int state) => $"pictures/{objectIndex}_{state}.webp";

    public static string IconOf(int objectIndex, int variant) => $"icons/{objectIndex}_{variant}.webp";

    /// <summary>Null when the bundle has no such room, or one that the game could not play.</summary>
    public static RoomPlan? Read(Bundle bundle, string roomName) =>
        Json.TryRead(bundle.ReadText(EntryOf(roomName)), out RoomPlan? plan) && plan.IsSound() ? plan : null;

    bool IsSound() =>
        Enum.IsDefined(DataType)
        && Pieces is { Length: > 1 and <= Bundle.MaxEntries }
        && Pieces.All(IsSound)
        && Pieces.Any(piece => piece.Row.index == 0)
        && Pieces.DistinctBy(piece => piece.Row.index).Count() == Pieces.Length;

    static bool IsSound(Piece? piece) => piece is
    {
        Width: > 0 and <= 4096,
        Height: > 0 and <= 4096,
        Row: { price: >= 0, key: not null, listPrecedBuildIndex: not null, listBundleProbIndex: not null }
            and ({ index: 0 } or { index: > 0, completeprobindex: >= 1 and <= Variants }),
    };
}
