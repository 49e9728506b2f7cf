using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrbitShore.Game;

/// <summary>The level editor's controller, and the only code that changes the edited level.</summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>
{
    public const int MaxBoardWidth = LevelLimits.MaxColumns, MaxBoardHeight = LevelLimits.MaxRows;

    public enum GameType { Normal = 1, Daily_Challenge = 2 }

    static readonly RunStatic<(int MaxLevel, StageData? Level, GameType Set)> Kept = new(() => (1, null, GameType.Normal));

    public MapToolBoard mapToolBoard = null!;
    MapToolCannonProportionPanel proportionPanel = null!;
    MapToolFirstCannonResultPanel firstCannonResultPanel = null!;
    Node controls = null!, unsavedMark = null!;
    Image[] setTabs = [];
    Text textMaxLevel = null!;

    /// <summary>The highest level number that the level server holds, as last reported.</summary>
    public static int maxLevel { get => Kept.Value.MaxLevel; private set => Kept.Value.MaxLevel = value; }

    /// <summary>The edited level; there is none until the first answer, or failure, of the level server.</summary>
    public static StageData? stageData { get => Kept.Value.Level; private set => Kept.Value.Level = value; }

    public static GameType gameType { get => Kept.Value.Set; private set => Kept.Value.Set = value; }

    /// <summary>For the controls, which are out of reach until a level is held.</summary>
    static StageData Level => stageData ?? throw new InvalidOperationException("The editor holds no level yet.");

    static bool HasCells => Level is { boardWidth: > 0, boardHeight: > 0 };

    public void Init(StageData stageData)
    {
        controls.Interactable = true;
        mapToolBoard.SetBoard(stageData);
        proportionPanel.Init(stageData);
        firstCannonResultPanel.SetResult(stageData.firstCannonColor);
        ShowFields(stageData);
    }

    public void CopyBoard()
    {
        var json = Json.Write(new SpecStageData(Level));
        Device.Clipboard = json;
        Notify(Device.Clipboard == json ? "Copy Success" : "Copy Fail");
    }

    public void PasteBoard()
    {
        if (ReadPasted(Device.Clipboard, out var fault) is { } pasted)
        {
            Hold(pasted, unsaved: true);
            return;
        }
        Log.Warning($"The clipboard was not pasted: {fault}.");
        Notify("Paste Fail");
    }

    /// <summary>The level in a pasted text, or null with the reason, naming the field at fault.</summary>
    static StageData? ReadPasted(string? text, out string? fault)
    {
        // Any JSON object reads as a row of defaults, which would wipe the level.
        if (!Json.TryRead(text, out Dictionary<string, JsonNode?>? keys)
            || keys.GetValueOrDefault(nameof(SpecStageData.map_data)) is null)
        {
            fault = "it holds no level row with a map_data";
            return null;
        }
        try
        {
            return ReadLevel(Json.Read<SpecStageData>(text!), Level.gid, out fault);
        }
        catch (JsonException unread)
        {
            // The text is an object, so only the value of one of the row's own fields can be at fault.
            fault = $"{unread.Path?.TrimStart('$', '.')} is not in the form of a level row";
            return null;
        }
    }

    public void OnClickGamePlay()
    {
        if (!HasCells)
        {
            Notify("A board without cells can't be played");
            return;
        }
        GameManager.SetGameData(Level, GameManager.GameMode.MapTool);
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.None);
    }

    protected override void OnStart()
    {
        controls.Interactable = false;
        if (stageData is { } held)
            Init(held);
        else
            LoadLevel(gameType, 1);
    }

    protected override void OnUpdate() => IsEditingBubble &= Input.PointerHeld;

    void Hold(StageData level, bool unsaved = false)
    {
        Init(stageData = level);
        unsavedMark.Active = unsaved;
    }

    void MarkUnsaved() => unsavedMark.Active = true;

    /// <summary>A row from outside as a fresh level of that number, or null when the editor could not have made it.</summary>
    /// <param name="fault">Why the level is refused, for the console.</param>
    static StageData? ReadLevel(SpecStageData row, int gid, out string? fault)
    {
        row.gid = gid;
        fault = row.FindFault()?.TrimEnd('.');
        return fault is null ? new StageData(row) : null;
    }

    static void Notify(string message) => PopupManager.Instance.Open<PopupNotice>(PopupType.PopupNotice).SetNoticeDesc(message);
}
