/*
 * Holds the text, caret and selection of a one-line editor. Apply turns a key stroke into caret
 * moves and replacements, and typing, deleting, cutting and pasting all end in Replace. The
 * selection lies between anchor and Caret, both indices into Text that change together with it.
 */
using System.Globalization;

namespace OrbitShore.Engine;

/// <summary>One line of text with a caret and a selection, and what the editing keys do to them.</summary>
sealed class EditedLine
{
    const int MaxLength = 64;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to Caret when nothing
    /// is selected.
    /// </summary>
    int anchor;

    // The caret steps over whole letters, however many characters each is made of.
    int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    /// <summary>Takes a new text, all of it selected.</summary>
    public void Reset(string text) => (Text, anchor, Caret) = (text, 0, text.Length);

    public void MoveCaret(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            anchor = Caret;
    }

    public void Apply(KeyStroke stroke)
    {
        switch (stroke)
        {
            // Comes first, so a stroke that carries text is typed whatever its key.
            case { Text: { } typed }:
                Replace(typed);
                break;
            case { Key: Key.Left }:
                // Without Shift, an arrow drops the selection and goes to its edge instead of
                // stepping a letter.
                MoveCaret(HasSelection && !stroke.Shift ? SelectionStart : Previous, stroke.Shift);
                break;
            case { Key: Key.Right }:
                MoveCaret(HasSelection && !stroke.Shift ? SelectionEnd : Next, stroke.Shift);
                break;
            case { Key: Key.Home or Key.End }:
                MoveCaret(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case { Key: Key.Backspace or Key.Delete }:
                // Selects the neighbouring letter for Replace to remove; at the line's end or
                // start there may be none, and nothing changes.
                if (!HasSelection)
                    MoveCaret(stroke.Key == Key.Backspace ? Previous : Next, selecting: true);
                Replace("");
                break;
            case { Key: Key.A, Control: true }:
                Reset(Text);
                break;
            case { Key: Key.C or Key.X, Control: true } when HasSelection:
                Device.Clipboard = Text[SelectionStart..SelectionEnd];
                if (stroke.Key == Key.X)
                    Replace("");
                break;
            case { Key: Key.V, Control: true }:
                Replace(Device.Clipboard.Trim());
                break;
        }
    }

    /// <summary>Puts text in the selection's place, unless the line would grow too long.</summary>
    void Replace(string text)
    {
        var inserted = string.Concat(text.Where(letter => !char.IsControl(letter)));
        // Deletions always pass. With 60 characters, 3 of them selected, 7 new ones fit exactly
        // (64), while 8 are refused whole, not cut short.
        if (inserted != "" && Text.Length - (SelectionEnd - SelectionStart) + inserted.Length > MaxLength)
            return;
        var start = SelectionStart;
        Text = Text[..start] + inserted + Text[SelectionEnd..];
        // Must follow the new Text, since MoveCaret clamps to its length.
        MoveCaret(start + inserted.Length, selecting: false);
    }
}
