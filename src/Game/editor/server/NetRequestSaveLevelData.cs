namespace OrbitShore.Game;

public sealed class ReqPacketSaveLevelData(SpecStageData row) : ReqPacketBase_Bubble
{
    public string password = EditorSettings.ReadPassword(Files.Persistent) ?? "";

    /// <summary>"insert" or "update".</summary>
    public string type = "";
    public int game_type = 1;
    public int gid = row.gid;
    public int board_width = row.board_width;
    public int board_height = row.board_height;
    public int cluster_count = row.cluster_count;
    public int cannon_count = row.cannon_count;
    public int star_score_1 = row.star_score_1;
    public int star_score_2 = row.star_score_2;
    public int star_score_3 = row.star_score_3;
    public string first_cannon_color = row.first_cannon_color;
    public string cannon_proportion = row.cannon_proportion;
    public string cluster_proportion = row.cluster_proportion;
    public string map_data = row.map_data;
}

public sealed class PacketSaveLevelData
{
    /// <summary>The number under which the level was stored.</summary>
    public int gid;
    public string? desc;
}

public sealed class ResPacketSaveLevelData : ResPacketWithData<PacketSaveLevelData>;

/// <summary>Stores a level on the level server, as a new one or over the one of its number.</summary>
public static class NetRequestSaveLevelData
{
    /// <param name="gid">Not sent: the level's own number counts.</param>
    /// <param name="callback">Gets null when the exchange fails.</param>
    public static void Request(int gameType, int gid, string type, StageData stageData, Action<ResPacketSaveLevelData?>? callback)
    {
        var request = new ReqPacketSaveLevelData(new(stageData)) { type = type, game_type = gameType };
        var command = WebCommand_Bubble<ResPacketSaveLevelData>.MakeForm_MapTool(
            "/save_game", request, res => callback?.Invoke(res));
        command.OnFailed = () => callback?.Invoke(null);
        NetworkManager_Bubble.Instance.PostWithoutToken(command);
    }
}
