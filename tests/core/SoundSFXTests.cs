using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class SoundSFXTests : IDisposable
{
    readonly App app = new(new Host { Persistent = new Folder(Path.GetTempPath()), Window = null! });
    readonly List<string> played = [];

    public SoundSFXTests() => Audio.Mixer.Played += played.Add;

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_effect_plays_its_shipped_clip_and_one_without_plays_nothing()
    {
        Assert.Null(SoundSFX.Play(SFXIndex.GetLife));
        Assert.Null(SoundSFX.PlayCap(SFXIndex.sfx_button));
        SoundSFX.Play(SFXIndex.ButtonClick, endCallBack: () => SoundSFX.Play(SFXIndex.QV_in_bubble_pang_short2));
        Run(seconds: 1);
        Assert.Equal(["KT_lobby_sfx_click", "QV_in_bubble_pang_short2"], played);
    }

    [Fact]
    public void A_delayed_capped_play_dies_with_its_runner()
    {
        Runner kept = new(), destroyed = new();
        kept.Node.SetParent(app.Root);
        destroyed.Node.SetParent(app.Root);
        SoundSFX.PlayCapDelay(kept, 0.5f, SFXIndex.QV_in_star);
        SoundSFX.PlayCapDelay(destroyed, 0.5f, SFXIndex.QV_common_buy);
        Run(seconds: 0.3f);
        Assert.Empty(played);

        destroyed.Node.Destroy();
        Run(seconds: 0.3f);
        Assert.Equal(["QV_in_star"], played);
    }

    void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            app.Step(1f / 60);
    }

    sealed class Runner : Component;
}
