namespace OrbitShore.Game.QVBuildUp;

public sealed partial class EpisodePrefab
{
    Func<EpisodePrefab> copy = null!;

    /// <summary>A bundle's room with nothing built; null when the room or one of its pictures is missing or damaged.</summary>
    public static EpisodePrefab? Load(Bundle bundle, string roomName)
    {
        if (RoomPlan.Read(bundle, roomName) is not { } plan)
            return null;

        Dictionary<string, Sprite?> pictures = [];
        var room = Layout(roomName, plan, entry => pictures[entry] = bundle.ReadPicture(entry));
        room.copy = () => Layout(roomName, plan, pictures.GetValueOrDefault);
        return room.listDatas.All(data => data.baseImage is not null) ? room : null;
    }

    /// <summary>The same room with nothing built. It shares the pictures, and so needs no bundle.</summary>
    public EpisodePrefab Copy() => copy();

    static EpisodePrefab Layout(string name, RoomPlan plan, Func<string, Sprite?> picture)
    {
        var room = new EpisodePrefab { dataType = plan.DataType }.Named(name);
        room.listDatas.AddRange(plan.Pieces.Select(piece => RoomObject.Layout(piece, picture)));
        (room.removeImage, room.bluePrintImage) = (picture(RoomPlan.ShabbyPicture), picture(RoomPlan.BlueprintPicture));
        return room.Holding([.. room.listDatas.OrderBy(data => data.table.sortingorder).Select(data => data.target.Parent!)]);
    }
}
