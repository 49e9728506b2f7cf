/*
 * Edits two text fields through keys, pointer and clipboard as a player would. The constructor
 * puts both on a screen, fills the first with "12345" and taps it, which gives it the focus with
 * its whole text selected; the tests start from there. Both fields report to the same list, so its
 * order shows when each was submitted.
 */
using OrbitShore.Game;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

public sealed class TextFieldTests : IDisposable
{
    readonly TestGame game = TestGame.WithManagers();
    readonly List<string> submitted = [];
    readonly TextField first, second;

    public TextFieldTests()
    {
        (first, second) = (Kit.Field(submitted.Add, 400, 80), Kit.Field(submitted.Add, 400, 80));
        game.Attach(Kit.Screen(Depths.Scene, first.At(0, 100), second));
        first.Value = "12345";
        game.Tap(first);
    }

    public void Dispose() => game.Dispose();

    /// <param name="keys">Key names, "+" before one for Shift and "^" for Control; anything else is typed.</param>
    [Theory]
    [InlineData("x", "x", "7\n")]
    [InlineData("Left x", "x12345", "7\n")]
    [InlineData("Right Left Backspace Delete Delete", "123", "7\n")]
    [InlineData("Home Backspace +Right +Right ^X End ^V", "34512", "12")]
    [InlineData("End +Left ^C ^A ^V ^V", "55", "5")]
    [InlineData("End ^C ^V", "123457", "7\n")]
    [InlineData("😀😀 Backspace Left x", "x😀", "7\n")]
    public void Keys_edit_the_line(string keys, string value, string clipboard)
    {
        game.Clipboard = "7\n";
        foreach (var word in keys.Split(' '))
        {
            // Enum.TryParse also accepts digits, so a word made of digits would be pressed as a
            // key and not typed.
            if (word != "x" && Enum.TryParse(word.TrimStart('+', '^'), out Key key))
                game.PressKey(key, shift: word[0] == '+', control: word[0] == '^');
            else
                game.Type(word);
        }
        Assert.Equal((value, clipboard), (first.Value, game.Clipboard));
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        var label = first.Node.GetBelow<Text>()!;
        // Asks the label again on each call, because the caret places move as the text changes.
        Vector2 Before(int index) => WindowlessGame.ScreenPointOf(label) + new Vector2(label.CaretX(index), 0);
        game.Run(1);
        // Dragging from right to left selects "234", so "x" leaves "1x5"; the later tap puts "y"
        // between the 1 and the x.
        game.Drag(Before(4), Before(1));
        game.Type("x");
        game.Run(1);
        game.Tap(Before(1));
        game.Type("y");
        Assert.Equal("1yx5", first.Value);
    }

    [Fact]
    public void Tab_and_a_press_elsewhere_submit_and_the_back_key_takes_the_edit_back()
    {
        game.App.Input.Type("a");
        game.App.Input.PressKey(Key.Tab);
        game.Type("b");
        // A point in the corner, away from both fields. It submits "b" and takes the focus away,
        // so what is typed next reaches neither of them.
        game.Tap(Vector2.One);
        game.Type("unheard");
        game.Tap(first);
        game.Type("c");
        // Restores "a", the text from when the field was tapped, and submits nothing, so the list
        // stays at two entries.
        game.PressBack();

        Assert.Equal(["a", "b"], submitted);
        Assert.Equal(("a", "b", false), (first.Value, second.Value, first.HasFocus));
    }
}
