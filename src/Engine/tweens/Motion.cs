namespace OrbitShore.Engine;

/// <summary>A tween that a layout attaches to a node, and that code can play again without knowing what it does.</summary>
public sealed class Motion(Func<Node, Tween> play) : Component
{
    Tween? tween;
    (Vector2 Position, Vector2 Scale, float Rotation, float Alpha)? rest;

    /// <summary>Plays each time the node is shown; otherwise it waits for <see cref="Restart"/>.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public float Delay { get; init; }

    public bool IsPlaying => tween is { IsDone: false };

    public void Restart()
    {
        Stop();
        rest = (Node.AnchoredPosition, Node.Scale, Node.Rotation, Node.Alpha);
        tween = play(Node);
        tween.Delayed(tween.Delay + Delay);
    }

    /// <summary>Ends a running tween and puts the node back as it was before it.</summary>
    public void Stop()
    {
        if (IsPlaying && rest is { } pose)
            (Node.AnchoredPosition, Node.Scale, Node.Rotation, Node.Alpha) = pose;
        tween?.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable() => Stop();
}
