/*
 * Fills a laid-out message box as it opens, with two subclasses that add only a type of their own.
 */
namespace OrbitShore.Game;

/// <summary>A title, a message and a button.</summary>
public partial class PopupCommon : Popup
{
    /// <summary>
    /// Null in a layout without a single main button; Open then skips it.
    /// </summary>
    public Text? TextButton;
    public Text TextMessage = null!, TextTitle = null!;

    /// <summary>An empty argument keeps the template's text.</summary>
    public virtual void Open(string? title, string? message, string? button = null)
    {
        BaseOpen();
        Show(TextTitle, title);
        Show(TextMessage, message);
        if (TextButton is not null)
            Show(TextButton, button);
    }

    protected static void Show(Text text, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            text.Value = value;
        // Runs even when the old text stays, so that text gets the font too.
        LocalizingStringManager.Instance.SetFont(text);
    }
}

public sealed class PopupCommonInfo : PopupCommon;

public sealed class PopupCommonAlarm : PopupCommon;
