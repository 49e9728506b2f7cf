/*
 * Prices objects that are built by dragging from a formula, or from the object's row in an event
 * episode, and offers small helpers over the prefab's data list and image type.
 */
namespace OrbitShore.Game.QVBuildUp;

public sealed partial class EpisodePrefab
{
    static readonly int[] priceBase = [500, 700, 800, 900, 950, 1000, 1050, 1100, 1150, 1180, 1200, 1220, 1240, 1260, 1280];

    /// <summary>The price of an object that is built by dragging, which follows a formula and not the object's row.</summary>
    public static int GetProbPrice(int episode, int index)
    {
        if (BuildUpManager.IsEventEpisode(episode))
            return BuildUpManager.Instance.episodePrefab?.GetData(index)?.table.price ?? 0;
        if (episode == 1 && index == 0)
            return 0;

        var step = episode switch { < 3 => 5, <= 10 => 10, <= 14 => 15, _ => 20 };
        // An odd index counts as three less, so prices zigzag: in episode 3, index 4 gives 4 * 10
        // + 800 = 840 and index 5 gives 2 * 10 + 800 = 820. Episodes past the table use its last
        // base.
        var sum = (index - (int.IsOddInteger(index) ? 3 : 0)) * step
            + priceBase[Math.Clamp(episode - 1, 0, priceBase.Length - 1)];
        return (int)Math.Round(sum / 10.0, MidpointRounding.ToEven) * 10;
    }

    public int GetHeightByDataType() => dataType switch
    {
        EpisodeDataType.Normal => 768,
        EpisodeDataType.FHD => 720,
        EpisodeDataType.HD => 256,
        _ => 0,
    };

    public void ClearData() => listDatas.Clear();

    public void AddData(EpisodePrefabData data) => listDatas.Add(data);
}
