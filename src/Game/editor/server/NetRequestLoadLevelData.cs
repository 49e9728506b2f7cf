namespace OrbitShore.Game;

public sealed class ReqPacketLoadLevelData : ReqPacketBase_Bubble
{
    public int gid;
    public int game_type;
}

public sealed class PacketLoadLevel
{
    public int maxLevel;
    public SpecStageData?[]? loadGame;
    public string? desc;
}

public sealed class ResPacketLoadLevelData : ResPacketWithData<PacketLoadLevel>;

/// <summary>Asks the level server for one level, and for the highest number of its set.</summary>
public static class NetRequestLoadLevelData
{
    /// <param name="callback">Gets null when the exchange fails.</param>
    public static void Request(int gameType, int gid, Action<ResPacketLoadLevelData?>? callback)
    {
        var request = new ReqPacketLoadLevelData { gid = gid, game_type = gameType };
        var command = WebCommand_Bubble<ResPacketLoadLevelData>.MakeForm_MapTool(
            "/load_game", request, res => callback?.Invoke(res));
        command.OnFailed = () => callback?.Invoke(null);
        NetworkManager_Bubble.Instance.PostWithoutToken(command);
    }
}
