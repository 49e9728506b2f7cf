using System.Security.Cryptography;

namespace OrbitShore.Game;

/// <summary>The editor's own file in the data folder, which only its owner can read.</summary>
public sealed class EditorSettings
{
    public const string FileName = "editor.json";

    const int PasswordLength = 16;
    const string PasswordLetters = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghijkmnopqrstuvwxyz23456789";

    /// <summary>The built-in backend takes whatever stands here; for another server, put in that server's password.</summary>
    public string? SavePassword;

    /// <summary>Makes the file, with a new password, unless it is there.</summary>
    public static void CreateIfMissing()
    {
        if (Files.Persistent.Has(FileName))
            return;
        var settings = new EditorSettings { SavePassword = RandomNumberGenerator.GetString(PasswordLetters, PasswordLength) };
        try
        {
            Files.Persistent.Write(FileName, Json.Write(settings) + "\n", ownerOnly: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.FileFault(fault, $"The editor's settings could not be kept: {fault.Message}");
        }
    }

    /// <summary>Null when the file is missing or unreadable. A backend may ask from any thread.</summary>
    public static string? ReadPassword(Folder data)
    {
        try
        {
            return Json.TryRead(data.ReadText(FileName), out EditorSettings? settings) ? settings.SavePassword : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
