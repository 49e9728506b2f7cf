using System.Globalization;
using System.Runtime.InteropServices;

namespace OrbitShore.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    const string IdFile = "device-id";

    static readonly RunStatic<string> Id = new(LoadId);

    public static CultureInfo Culture => App.Current.Host.Culture;
    public static string Name => Environment.MachineName;
    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Made at random for each installation; it says nothing about the hardware.</summary>
    public static string UniqueId => Id.Value;

    public static string Clipboard
    {
        get => App.Current.Host.Window.Clipboard;
        set => App.Current.Host.Window.Clipboard = value;
    }

    /// <summary>Shows a web page in the system's browser. Anything but an http or https address is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        App.Current.Host.Window.OpenInBrowser(uri);
        return true;
    }

    public static void Vibrate() => App.Current.Host.Window.Vibrate();

    /// <summary>Ends the run after this frame, with the quit hooks.</summary>
    public static void Quit() => App.Current.QuitRequested = true;

    static string LoadId()
    {
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (Files.Persistent.ReadText(IdFile) is { Length: 32 } stored)
                return stored;
            Files.Persistent.Write(IdFile, id);
        }
        catch (IOException fault)
        {
            Log.FileFault(fault, $"The device id could not be kept: {fault.Message}");
        }
        return id;
    }
}
