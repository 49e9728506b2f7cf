using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed partial class TestGame
{
    /// <summary>The editor on a normal set of one blank level, whatever levels are shipped.</summary>
    public static TestGame InEditor(Action<Windowless.WindowlessGame>? prepare = null, HttpMessageHandler? connection = null)
    {
        var game = new TestGame(ForEditor(new()
        {
            Connection = connection,
            Prepare = game =>
            {
                game.Data.Write("levels/001.json", Json.Write(new SpecStageData(new StageData(1))));
                prepare?.Invoke(game);
            },
        }));
        game.AwaitEditor();
        return game;
    }

    /// <summary>Waits for a notice and dismisses it.</summary>
    public string ReadNotice()
    {
        RunUntil(PopupType.PopupNotice);
        var text = ((PopupNotice)PopupManager.Instance.CurrentPopup!).textDesc.Value;
        Tap("OnEventClose");
        RunUntil(() => !PopupManager.Instance.ObjBackBlocking.Active);
        return text;
    }
}
