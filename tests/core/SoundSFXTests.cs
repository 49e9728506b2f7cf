/*
 * Checks which clips reach game.Sounds when effects are played directly, capped or after a delay.
 * Each test has its own game and runs it forward to let clips end and delays expire.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class SoundSFXTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_plays_its_shipped_clip_and_one_without_plays_nothing()
    {
        Assert.Null(SoundSFX.Play(SFXIndex.GetLife));
        Assert.Null(SoundSFX.PlayCap(SFXIndex.sfx_button));
        // The second effect starts from the callback of the first, so its place in the list shows
        // that the first clip ended within the second that is run.
        SoundSFX.Play(SFXIndex.ButtonClick, endCallBack: () => SoundSFX.Play(SFXIndex.QV_in_bubble_pang_short2));
        game.Run(seconds: 1);
        Assert.Equal(["KT_lobby_sfx_click", "QV_in_bubble_pang_short2"], game.Sounds);
    }

    [Fact]
    public void A_delayed_capped_play_dies_with_its_runner()
    {
        Runner kept = new(), destroyed = new();
        kept.Node.SetParent(game.App.Root);
        destroyed.Node.SetParent(game.App.Root);
        SoundSFX.PlayCapDelay(kept, 0.5f, SFXIndex.QV_in_star);
        SoundSFX.PlayCapDelay(destroyed, 0.5f, SFXIndex.QV_common_buy);
        game.Run(seconds: 0.3f);
        Assert.Empty(game.Sounds);

        // Destroying the node at 0.3 s falls inside the 0.5 s delay. The next run reaches 0.6 s,
        // when only the runner still in the tree may play.
        destroyed.Node.Destroy();
        game.Run(seconds: 0.3f);
        Assert.Equal(["QV_in_star"], game.Sounds);
    }

    sealed class Runner : Component;
}
