using System.Text.Json;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

/// <summary>The windowless game, with the starting points and short cuts that tests share.</summary>
public sealed partial class TestGame(WindowlessOptions? options = null) : WindowlessGame(options)
{
    /// <summary>The engine with nothing in it.</summary>
    public static TestGame Empty(bool throwsOnError = true) => new(new() { Launch = () => { }, ThrowsOnError = throwsOnError });

    /// <summary>The run-long managers, past their first frame, with no scene on top.</summary>
    public static TestGame WithManagers(WindowlessOptions? options = null)
    {
        var game = new TestGame(ForManagers(options ?? new()));
        game.AwaitManagers();
        return game;
    }

    /// <summary>The managers, with some of the shipped settings replaced by the properties of an object.</summary>
    public static TestGame WithSettings(object settings, bool throwsOnError = true) => WithManagers(new()
    {
        ThrowsOnError = throwsOnError,
        Prepare = game => game.Data.Write("settings.json", JsonSerializer.Serialize(settings)),
    });

    public static TestGame InLobby(WindowlessOptions? options = null)
    {
        var game = new TestGame(options);
        game.ReachLobby();
        return game;
    }

    /// <summary>Brings a node to life.</summary>
    public T Attach<T>(T thing) where T : IHasNode
    {
        thing.Node.SetParent(App.Root);
        return thing;
    }
}
