namespace OrbitShore.Engine;

/// <summary>Plays one of its clips at a time.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    float time;
    int plays;
    bool resting, fresh;

    /// <summary>The state it enters whenever it is shown.</summary>
    public string? Entry { get; init; }

    public bool Unscaled { get; init; }

    public Clip? Current { get; private set; }

    /// <summary>How often the current clip has been played through; 1 while there is none, as nothing is left to play.</summary>
    public float NormalizedTime => Current is { Length: > 0 } clip ? time / clip.Length : 1;

    public Clip? Find(string state) => Array.Find(clips, clip => clip.Name == state);

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        Current = Find(state) ?? throw new ArgumentException($"{Node} has no state \"{state}\".", nameof(state));
        (time, resting, fresh) = (0, false, true);
        plays++;
        Current.Sample(0);
    }

    /// <summary>A trigger leads, from any state, to the state of its own name.</summary>
    public void SetTrigger(string trigger) => Play(trigger);

    protected override void OnEnable()
    {
        if (Entry is not null)
            Play(Entry);
    }

    protected internal override void OnUpdate()
    {
        if (Current is not { } clip)
            return;
        var before = fresh ? -1 : time;
        time += Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (resting)
            return;

        fresh = false;
        resting = !clip.Loops && time >= clip.Length - FrameTime.Slack;
        if (resting)
            time = MathF.Max(time, clip.Length);
        clip.Sample(clip.Loops ? time % clip.Length : time);

        // An event may start another state or destroy the node, which ends this clip's turn.
        var play = plays;
        foreach (var (moment, raise) in clip.Events)
        {
            var latest = clip.Loops ? moment + MathF.Floor((time - moment) / clip.Length) * clip.Length : moment;
            if (latest >= 0 && latest > before && latest <= time && play == plays && IsRunning)
                raise();
        }
        if (resting && play == plays && clip.Next is { } next)
            Play(next);
    }
}
