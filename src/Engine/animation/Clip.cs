namespace OrbitShore.Engine;

/// <summary>A named animation of fixed length: one state of an <see cref="Animator"/>.</summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    readonly List<(Action<float> Show, Keyframe[] Keys)> tracks = [];

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loops { get; } = loops;

    /// <summary>The state that follows; without one the clip rests on its last frame.</summary>
    public string? Next { get; private set; }

    internal List<(float Time, Action Raise)> Events { get; } = [];

    public Clip Track(Action<float> show, params Keyframe[] keys)
    {
        tracks.Add((show, keys));
        return this;
    }

    public Clip X(Node node, params Keyframe[] keys) => Track(x => node.AnchoredPosition = node.AnchoredPosition.WithX(x), keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(y => node.AnchoredPosition = node.AnchoredPosition.WithY(y), keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(scale => node.Scale = new(scale), keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Track(degrees => node.Rotation = degrees, keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(alpha => node.Alpha = alpha, keys);

    public Clip Event(float time, Action raise)
    {
        Events.Add((time, raise));
        return this;
    }

    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Shows the clip at a moment, without raising its events.</summary>
    public void Sample(float time)
    {
        foreach (var (show, keys) in tracks)
            show(Keyframe.Sample(keys, time));
    }
}
