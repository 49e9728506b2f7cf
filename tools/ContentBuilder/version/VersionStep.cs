using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;

namespace OrbitShore.ContentBuilder;

/// <summary>Stamps the content with the app's version, a build number (the count of commits) and the source revision.</summary>
public static class VersionStep
{
    public static void Run(Build build)
    {
        var version = typeof(VersionStep).Assembly.GetName().Version!.ToString(3);
        build.Write("resources/config.json.android", JsonSerializer.Serialize(new { AppVersion = version }));
        build.Write("resources/buildversion", AskGit(build, "rev-list", "--count", "HEAD") ?? "0");
        build.Write("resources/gitlasthash", AskGit(build, "rev-parse", "--short", "HEAD") ?? "unknown");
    }

    /// <summary>Null without git or without a history, as in a source archive.</summary>
    static string? AskGit(Build build, params string[] arguments)
    {
        try
        {
            using var git = Process.Start(new ProcessStartInfo("git", arguments)
            {
                WorkingDirectory = build.Repository,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var answer = git.StandardOutput.ReadToEnd();
            git.WaitForExit();
            return git.ExitCode == 0 ? answer : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
