using System.Text.Json;
using OrbitShore.Game;

namespace OrbitShore.ContentBuilder;

/// <summary>Ships the settings file, having made sure that the game can read it.</summary>
static class SettingsStep
{
    public static void Run(Build build)
    {
        var source = build.Source(GameConfig.FileName);
        var json = File.ReadAllText(source);
        try
        {
            GameConfig.Parse(json);
            build.Write(GameConfig.FileName, json);
        }
        catch (JsonException fault)
        {
            build.Error(source, fault.Message);
        }
    }
}
