using System.Globalization;

namespace OrbitShore.Game;

// The level's numbers. An entry that is refused gives way to the level's own value again.
public sealed partial class MapToolManager
{
    readonly TextField[] inputFieldsGoalScore = new TextField[3], inputClusterProportion = new TextField[6];
    TextField inputFieldLevel = null!, inputFieldWidth = null!, inputFieldHeight = null!;
    TextField inputFieldClusterCount = null!, inputFieldCannonCount = null!;
    readonly KitButton[] takesLevelAsShown = new KitButton[3];

    /// <summary>A whole number that is not negative, or null.</summary>
    public static int? ReadCount(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var count) && count >= 0 ? count : null;

    public void OnLevelTextEndEdit(string gidString)
    {
        // A press on Copy, Save or Play test ends the edit before that button is clicked, and it means the level on show.
        if (Input.PointerWentDown && takesLevelAsShown.Any(button => button.State == ButtonState.Pressed))
            ShowFields(Level);
        else
            LoadLevel(gameType, ReadCount(gidString) ?? Level.gid);
    }

    public void SetBoardWidth(string text) => Resize(ReadCount(text), Level.boardHeight);

    public void SetBoardHeight(string text) => Resize(Level.boardWidth, ReadCount(text));

    public void AddBoardHeight() => Resize(Level.boardWidth, Level.boardHeight + 1);

    public void ReduceBoardHeight() => Resize(Level.boardWidth, Level.boardHeight - 1);

    public void SetCluster(BubbleColor color, string text) => Enter(text, weight => Level.clusterProportion[color] = weight);

    public void SetClusterRed(string text) => SetCluster(BubbleColor.Red, text);

    public void SetClusterOrange(string text) => SetCluster(BubbleColor.Orange, text);

    public void SetClusterYellow(string text) => SetCluster(BubbleColor.Yellow, text);

    public void SetClusterBlue(string text) => SetCluster(BubbleColor.Blue, text);

    public void SetClusterGreen(string text) => SetCluster(BubbleColor.Green, text);

    public void SetClusterPurple(string text) => SetCluster(BubbleColor.Purple, text);

    public void SetGoal(int index, string text) =>
        Enter(text, score => Level.starScore[index] = score, $"star_score_{index + 1}");

    public void SetGoal0(string text) => SetGoal(0, text);

    public void SetGoal1(string text) => SetGoal(1, text);

    public void SetGoal2(string text) => SetGoal(2, text);

    public void SetCannonCount(string text) => Enter(text, count => Level.cannonCount = count, "cannon_count");

    public void SetClusterCount(string text) => Enter(text, count => Level.clusterCount = count, "cluster_count");

    public void SetCannonProportion(BubbleColor color, int cannonProportion)
    {
        Level.SetCannonProportion(color, cannonProportion);
        MarkUnsaved();
    }

    public void AddFirstCannonColor(BubbleColor color)
    {
        Level.firstCannonColor.Add(color);
        firstCannonResultPanel.AddResult(color);
        MarkUnsaved();
    }

    public void ClearFirstCannonColor()
    {
        Level.firstCannonColor.Clear();
        firstCannonResultPanel.ClearResult();
        MarkUnsaved();
    }

    /// <param name="key">The field of the level row, whose bounds the entry must keep.</param>
    void Enter(string text, Action<int> store, string? key = null)
    {
        if (ReadCount(text) is { } count && (key is null || LevelLimits.FaultOf(key, count) is null))
        {
            store(count);
            MarkUnsaved();
        }
        ShowFields(Level);
    }

    void Resize(int? width, int? height)
    {
        if (width is { } columns && height is { } rows && BoardSizeFault(columns, rows) is null)
        {
            Level.SetBoardSize(columns, rows);
            mapToolBoard.SetBoard(Level);
            MarkUnsaved();
        }
        ShowFields(Level);
    }

    static string? BoardSizeFault(int width, int height) =>
        LevelLimits.FaultOf("board_width", width) ?? LevelLimits.FaultOf("board_height", height);

    void ShowFields(StageData level)
    {
        inputFieldLevel.Show(level.gid);
        inputFieldWidth.Show(level.boardWidth);
        inputFieldHeight.Show(level.boardHeight);
        inputFieldClusterCount.Show(level.clusterCount);
        inputFieldCannonCount.Show(level.cannonCount);
        foreach (var (index, score) in level.starScore.Index())
            inputFieldsGoalScore[index].Show(score);
        foreach (var (color, weight) in level.clusterProportion)
            inputClusterProportion[color - BubbleColor.Red].Show(weight);

        textMaxLevel.Value = level.gid > maxLevel ? "new" : $"of {maxLevel}";
        foreach (var (index, tab) in setTabs.Index())
            tab.Node.Active = index + 1 == (int)gameType;
    }
}
