using System.Net;
using OrbitShore.Backend;

namespace OrbitShore.Pilot;

// What happens to the window, the clock, the network and the process.
sealed partial class Monkey
{
    static readonly (int Width, int Height)[] WindowSizes =
        [(360, 640), (540, 960), (360, 800), (333, 1000), (800, 450), (180, 320)];

    static readonly Answer SignInPage = new(HttpStatusCode.OK, "text/html", [.. "<html>Sign in</html>"u8]);

    void Resize()
    {
        var (width, height) = Pick(WindowSizes);
        Note($"resize to {width} x {height}");
        game.Resize(width, height);
    }

    /// <summary>Drawing is slow and changes nothing, so only a sample of the frames is drawn.</summary>
    void Look()
    {
        Note("draw");
        game.Draw();
    }

    void Stutter()
    {
        var frameTime = Pick(0, 0.001f, 0.05f, 0.3f);
        Note($"frames of {frameTime} s");
        for (var frames = random.Next(1, 12); frames > 0; frames--)
            game.Step(frameTime);
    }

    void Pause()
    {
        var away = TimeSpan.FromMinutes(Pick(0.01, 5, 45, 24 * 60));
        Note($"pause for {away}");
        game.App.SetFocused(false);
        game.App.SetPaused(true);
        game.Clock.Advance(away);
        game.App.SetPaused(false);
        game.App.SetFocused(true);
    }

    void JumpClock()
    {
        var jump = TimeSpan.FromHours(Pick(-24 * 400, -25, -1, 1, 13, 25, 25, 24 * 45, 24 * 400));
        Note($"clock jumps by {jump}");
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump);
    }

    void SwitchNetwork() => SetNetwork(Pick("up", "up", "up", "down", "hanging", "talking rubbish"));

    void SetNetwork(string state)
    {
        Note($"network {state}");
        game.Network.IsDown = state == "down";
        game.Network.Hangs = _ => state == "hanging";
        game.Network.Intercept = _ => state == "talking rubbish" ? SignInPage : null;
    }

    void Restart()
    {
        Note("restart");
        Ledger.Restart();
    }

    void Kill()
    {
        Note("kill");
        Kills++;
        Ledger.Kill();
    }

    void KillDuring(Deal deal)
    {
        // Loading and unloading a ball need not write, and the store writes a file of its own after the game's.
        if (deal.Kind is DealKind.Spending or DealKind.Refund or DealKind.Store || Chance(0.4))
        {
            Kill();
            return;
        }
        Note($"kill while {deal.Kind} is being saved");
        Kills++;
        Ledger.KillWhileSaving();
    }
}
