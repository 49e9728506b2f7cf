namespace OrbitShore.Game;

// The set, the level and the highest number change together, and only on the answer to the latest request.
// A level of one set can therefore never be saved into the other.
public sealed partial class MapToolManager
{
    int latestRequest;

    public void NextLevel() => LoadLevel(gameType, Level.gid + 1);

    public void PrevLevel() => LoadLevel(gameType, Level.gid - 1);

    /// <param name="type">The place of the set's tab, from 0.</param>
    public void ChangeGameType(int type) => LoadLevel((GameType)(type + 1), 1);

    public void LoadLevel(GameType type, int gid)
    {
        if (type == gameType)
            gid = Math.Clamp(gid, 1, maxLevel + 1);

        if (type == gameType && gid == stageData?.gid)
        {
            ShowFields(Level);
        }
        else if (type == gameType && gid > maxLevel)
        {
            latestRequest++;
            Loading.Instance.HideLoading();
            Hold(new(gid));
        }
        else
        {
            var request = BeginRequest();
            NetRequestLoadLevelData.Request((int)type, gid, res =>
            {
                if (request == latestRequest)
                    LoadLevelCallback(type, gid, res);
            });
        }
    }

    public void SaveLevel()
    {
        if (BoardSizeFault(Level.boardWidth, Level.boardHeight) is { } fault)
        {
            Log.Warning($"Level {Level.gid} was not saved: {fault}.");
            Notify("Save Failed");
            return;
        }
        var (request, gid) = (BeginRequest(), Level.gid);
        NetRequestSaveLevelData.Request((int)gameType, gid, gid > maxLevel ? "insert" : "update", Level, res =>
        {
            if (res is not { error_code: 0 })
                Log.Warning($"Level {gid} was not saved: {WhyNot(res, res?.data?.desc)}.");
            SaveLevelCallback(res, isLatest: request == latestRequest);
        });
    }

    int BeginRequest()
    {
        Loading.Instance.ShowLoading("");
        return ++latestRequest;
    }

    void LoadLevelCallback(GameType type, int gid, ResPacketLoadLevelData? res)
    {
        Loading.Instance.HideLoading();
        var answer = res is { error_code: 0 } ? res.data : null;
        string? fault = null;
        var level = answer switch
        {
            { loadGame: [{ } row, ..] } => ReadLevel(row, row.gid, out fault),
            { maxLevel: 0 } => new StageData(1),
            _ => null,
        };
        var heldIsNew = stageData is null || Level.gid > maxLevel;
        if (answer is not null && (level is not null || type == gameType))
            (gameType, maxLevel) = (type, answer.maxLevel);
        if (level is not null)
        {
            Hold(level);
            return;
        }

        // A new level stays beyond the server's last, so that saving it can't replace one that never arrived.
        if (stageData is null)
            Hold(new(maxLevel + 1));
        else if (heldIsNew)
            Level.gid = maxLevel + 1;
        ShowFields(Level);
        fault ??= res is { error_code: 0 } ? "the level server holds no level of that number" : WhyNot(res, res?.data?.desc);
        Log.Warning($"Level {gid} was not loaded: {fault}.");
        Notify("Load Failed");
    }

    static string WhyNot(ResPacketBase_Bubble? res, string? desc) => res switch
    {
        null => "the level server could not be reached, or its answer could not be read",
        // Each line ends in a full stop of its own.
        _ when desc is { Length: > 0 } => desc.ReplaceLineEndings(" ").TrimEnd('.'),
        _ => $"the level server answered error_code {res.error_code}",
    };

    void SaveLevelCallback(ResPacketSaveLevelData? res, bool isLatest)
    {
        Notify(res is { error_code: 0 } ? "Save Success" : "Save Failed");
        if (!isLatest)
            return;
        Loading.Instance.HideLoading();
        if (res is not { error_code: 0, data.gid: > 0 and var gid })
            return;
        // The server numbers new levels, and someone else may have added one meanwhile.
        (Level.gid, maxLevel, unsavedMark.Active) = (gid, Math.Max(maxLevel, gid), false);
        ShowFields(Level);
    }
}
