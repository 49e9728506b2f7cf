namespace OrbitShore.Engine;

/// <summary>What a game may ask of the window it is shown in and the desktop around it.</summary>
public interface IHostWindow
{
    string Clipboard { get; set; }

    void OpenInBrowser(Uri address);

    /// <summary>The game has turned its screen; the window should take the matching shape.</summary>
    void SetLandscape(bool landscape);

    /// <summary>A text field has taken or lost the keyboard.</summary>
    void SetTextEntry(bool active);

    /// <summary>Only for a host that has a motor to shake itself with.</summary>
    void Vibrate() { }
}
