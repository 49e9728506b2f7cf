using OrbitShore.Game;

namespace OrbitShore.Windowless;

// What a designer does in the level editor, through the pointer and the keyboard.
public partial class WindowlessGame
{
    /// <summary>The cells of the editor's board that have a view.</summary>
    public List<MapToolBubble> Cells => MapToolBoard.Instance.Node.GetAll<MapToolBubble>();

    public static WindowlessOptions ForEditor(WindowlessOptions options) =>
        options with { Launch = () => FirstScene.Launch(new LaunchOptions(Editor: true)) };

    /// <summary>Until the level server has answered, or failed to.</summary>
    public void AwaitEditor()
    {
        Step();
        RunUntil(() => Scene == SceneType.MapTool && !Loading.Instance.IsLoading());
    }

    public void PressKey(Key key, bool shift = false, bool control = false)
    {
        App.Input.PressKey(key, shift, control);
        Step();
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    /// <summary>Clicks the field of that name, types over its text and presses Enter.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        Type(text);
        PressKey(Key.Enter);
    }

    /// <summary>Clicks the palette button with that label.</summary>
    public void Pick<T>(string label) where T : MapToolPaletteButton =>
        Tap(App.Root.GetAll<T>().Single(button => button.textName.Value == label));

    public Vector2 CellPoint(int x, int y) => ScreenPointOf(Cells.Single(cell => cell.pos == new BubblePos(x, y)));
}
