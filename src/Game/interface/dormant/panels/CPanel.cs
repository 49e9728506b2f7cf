namespace OrbitShore.Game;

/// <summary>A panel of a <see cref="UIServer"/> that comes and goes with clips, even while the game is paused.</summary>
public sealed class CPanel(Clip? show = null, Clip? hide = null) : Component
{
    static readonly RunStatic<int> running = new();

    Clip? currentClip;
    float time;

    /// <summary>How many panels are in mid-animation.</summary>
    public static int uiAnimation => running.Value;

    public void SetActive(bool a)
    {
        if (Node.Active == a)
            return;
        Node.Active = a || hide is not null;
        Play(a ? show : hide);

        // Nothing would ever finish a clip on a branch that is switched off.
        if (!IsRunning)
            Finish();
    }

    protected override void OnUpdate()
    {
        if (currentClip is null)
            return;
        currentClip.Sample(time += MathF.Min(Time.UnscaledDelta, Time.MaxDelta));
        if (time >= currentClip.Length)
            Finish();
    }

    protected override void OnDisable() => Play(null);

    void Finish()
    {
        var finished = currentClip;
        Play(null);
        finished?.Sample(finished.Length);
        if (finished is not null && finished == hide)
            Node.Active = false;
    }

    void Play(Clip? clip)
    {
        running.Value += (clip is null ? 0 : 1) - (currentClip is null ? 0 : 1);
        (currentClip, time) = (clip, 0);
        clip?.Sample(0);
    }
}
