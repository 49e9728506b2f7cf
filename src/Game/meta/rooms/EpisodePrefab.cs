namespace OrbitShore.Game.QVBuildUp;

/// <summary>The root of an episode's room. One world unit is one pixel of the room's art.</summary>
public sealed partial class EpisodePrefab : Component
{
    public readonly List<EpisodePrefabData> listDatas = [];

    /// <summary>The room before it was cleaned.</summary>
    public Sprite? removeImage;

    public Sprite? bluePrintImage;
    public EpisodeDataType dataType;

    List<EpisodePrefabData>? sortedListDatasByBuildOrder;

    public EpisodePrefabData? GetData(int objectIndex) => listDatas.Find(data => data.index == objectIndex);

    public EpisodePrefabData GetDataByListIndex(int index) => listDatas[index];

    public int GetDataCount() => listDatas.Count;

    public List<EpisodePrefabData> GetSortedDataByBuildOrder() =>
        sortedListDatasByBuildOrder ??= [.. listDatas.OrderBy(data => data.table.buildorder)];

    /// <summary>Makes the room as wide as the screen, whatever shape the window takes from now on.</summary>
    public void SetMainCameraSize() => Camera.Showing(Node)?.HalfWidth = GetHalfWidthByDataType();

    public int GetHalfWidthByDataType() => dataType switch
    {
        EpisodeDataType.Normal => 1024,
        EpisodeDataType.FHD => 960,
        EpisodeDataType.HD => 512,
        _ => 0,
    };
}
