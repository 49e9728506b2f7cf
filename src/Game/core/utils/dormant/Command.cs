using System.Diagnostics;

namespace OrbitShore.Game;

/// <summary>Runs a line in the system's command interpreter.</summary>
public sealed class Command : Component
{
    /// <summary>The command's standard output, or an empty text when it can't be run.</summary>
    public static string ExecuteCommand(string command)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("cmd", "/c " + command)
            : new ProcessStartInfo("sh", ["-c", command]);
        start.CreateNoWindow = start.RedirectStandardOutput = start.RedirectStandardError = true;
        try
        {
            // Both pipes are drained while it runs: a process that has filled one would never end.
            using var process = Process.Start(start)!;
            process.BeginErrorReadLine();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output;
        }
        catch (Exception fault) when (fault is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return "";
        }
    }
}
