namespace OrbitShore.Tests;

public sealed partial class TestGame
{
    /// <summary>The managers, with some of the shipped settings replaced by the properties of an object.</summary>
    public static TestGame WithSettings(object settings, bool throwsOnError = true) => WithManagers(new()
    {
        ThrowsOnError = throwsOnError,
        Prepare = game => game.Data.Write("settings.json", System.Text.Json.JsonSerializer.Serialize(settings)),
    });
}
