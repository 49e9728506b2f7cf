namespace OrbitShore.Game;

/// <summary>Which build this is, and of which source revision.</summary>
public static class BuildNumber
{
    static readonly RunStatic<string> buildVersion = new(() => ReadLine("buildversion"));
    static readonly RunStatic<string> gitLastHash = new(() => ReadLine("gitlasthash"));

    public static string GetBuildVersion => buildVersion.Value;

    public static string GetGitLashHash => gitLastHash.Value;

    /// <summary>As a screen shows it.</summary>
    public static string VersionLine => $"Ver : {GlobalSetting.ConfigData.AppVersion}-{GetBuildVersion}.{GetGitLashHash}";

    static string ReadLine(string resource) => Utils.GetResourcesStringFile(resource).ReplaceLineEndings("");
}
