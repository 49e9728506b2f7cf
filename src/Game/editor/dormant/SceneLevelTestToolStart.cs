/*
 * Takes a range of levels and a time scale from the user and keeps them in the static Test, apart
 * from any one instance of the form. Layout builds the form and fills its control fields, OnStart
 * shows the kept values, and the change handlers write each edit back through the ref properties.
 * OnPressTestStart checks the values and starts the data load.
 */
using System.Globalization;

namespace OrbitShore.Game;

/// <summary>The form of a tool for playing a range of levels unattended. Nothing runs the test that it sets up.</summary>
public sealed class SceneLevelTestToolStart : SceneClass
{
    static readonly RunStatic<(int First, int Last, float TimeScale, Node? Notice, int Plays, float StartTime)> Test =
        new(() => (1, 100, 3, null, 1, 0));

    TextField InputEndLevel = null!, InputStartLevel = null!, InputTimeScale = null!;
    Node ObjDoingLevelTestText = null!;

    public static Template Template { get; } = new("LevelTestTool", () => Layout(new SceneLevelTestToolStart()));

    public static ref int TestStartLevel => ref Test.Value.First;

    public static ref int TestEndLevel => ref Test.Value.Last;

    public static ref float TestTimeScale => ref Test.Value.TimeScale;

    public static ref Node? PrefabDoingLevelTestText => ref Test.Value.Notice;

    public static ref int TestPlayCount => ref Test.Value.Plays;

    public static ref float TestStartUnixTime => ref Test.Value.StartTime;

    /// <summary>
    /// TryParse writes through the ref property even when it fails: "12" stores 12, while an empty
    /// or unreadable text stores 0, which OnPressTestStart then refuses.
    /// </summary>
    public void OnValueChangedInputStartLevel(string text) =>
        _ = int.TryParse(text, CultureInfo.InvariantCulture, out TestStartLevel);

    public void OnValueChangedInputEndLevel(string text) =>
        _ = int.TryParse(text, CultureInfo.InvariantCulture, out TestEndLevel);

    /// <summary>
    /// The invariant culture reads "2.5" as two and a half on any machine, matching how OnStart
    /// writes the value.
    /// </summary>
    public void OnValueChangedInputTimeScale(string text) =>
        _ = float.TryParse(text, CultureInfo.InvariantCulture, out TestTimeScale);

    public void OnPressTestStart()
    {
        // Written as a negated whole so that a time scale of NaN is refused too, since NaN > 0 is
        // false. A range of one level, such as 5 to 5, passes.
        if (!(TestStartLevel > 0 && TestEndLevel >= TestStartLevel && TestTimeScale > 0))
            return;
        TestStartUnixTime = (float)Utils.ConvertToTimestampDouble(Clock.Now);
        UIManager.Instance.ShowLoading();
        GameDataLoadManager.Instance.StartLoadData();
    }

    /// <summary>
    /// Relies on Layout having assigned the three inputs and the notice.
    /// </summary>
    protected override void OnStart()
    {
        (TestPlayCount, PrefabDoingLevelTestText) = (1, ObjDoingLevelTestText);
        InputStartLevel.Show(TestStartLevel);
        InputEndLevel.Show(TestEndLevel);
        InputTimeScale.Value = TestTimeScale.ToString(CultureInfo.InvariantCulture);
    }

    static Node Layout(SceneLevelTestToolStart tool) => tool.With(new SceneLevelTestTool()).Holding(Kit.Screen(Depths.Scene,
        new Image { Sprite = Art.Get("editor/backdrop"), Fit = ImageFit.Cover }.Stretched(),
        Kit.Dialog(width: 560, height: 560,
            Kit.Title(Kit.Caption().Showing("Level test")),
            Kit.Column(spacing: 20,
                Entry("First level", out tool.InputStartLevel, tool.OnValueChangedInputStartLevel),
                Entry("Last level", out tool.InputEndLevel, tool.OnValueChangedInputEndLevel),
                Entry("Time scale", out tool.InputTimeScale, tool.OnValueChangedInputTimeScale)).At(0, 55),
            Kit.Button(Tone.Primary, Kit.Caption().Showing("Start"), tool.OnPressTestStart).At(Anchor.Bottom, 0, 108)),
        tool.ObjDoingLevelTestText = Kit.Heading(600).Showing("Testing levels").At(Anchor.Top, 0, -80).Hidden()));

    static Node Entry(string label, out TextField field, Action<string> changed)
    {
        // The field is named after its handler's method, so renaming the handler renames the node.
        // Changed is used instead of submitted, so the kept value follows the text without waiting
        // for a submit.
        field = Kit.Field(submitted: null, 170, 60).Named(changed.Method.Name);
        field.Changed += changed;
        return Kit.Row(spacing: 20, Kit.Label(220, align: TextAlign.Left).Showing(label), field);
    }
}

/// <summary>Marks the scene in which a level test would run.</summary>
public sealed class SceneLevelTestTool : Component;
