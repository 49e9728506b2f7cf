namespace OrbitShore.Game;

/// <summary>Plays the game's sound effects. An effect without a clip plays nothing and returns null.</summary>
public static partial class SoundSFX
{
    public static Sound? Play(SFXIndex index, bool loop = false, float delay = 0, Action? endCallBack = null) =>
        Clips.TryGetValue(index, out var clip) ? Play(clip, loop, delay, endCallBack) : null;

    public static Sound? Play(string clipName, bool loop = false, float delay = 0, Action? endCallBack = null) =>
        Audio.Mixer.Play(clipName, loop, delay, ended: endCallBack);

    /// <summary>Plays unless too many plays of the capped id, or without one of the clip's group, are sounding.</summary>
    public static Sound? PlayCap(SFXIndex index, string cappedId = "") =>
        Clips.TryGetValue(index, out var clip) ? Audio.Mixer.PlayCapped(clip, cappedId) : null;

    /// <summary>The wait belongs to the runner: nothing plays if that is destroyed first.</summary>
    public static void PlayCapDelay(Component runner, float delay, SFXIndex index, string cappedId = "")
    {
        runner.Run(WaitThenPlay());

        IEnumerable<Wait> WaitThenPlay()
        {
            yield return Wait.Seconds(delay);
            PlayCap(index, cappedId);
        }
    }
}
