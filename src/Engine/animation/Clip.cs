namespace OrbitShore.Engine;

/// <summary>A value at a moment of a clip, and the ease by which it is reached from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value of a run of keys, which hold their first and last values beyond their ends.</summary>
    public static float Sample(ReadOnlySpan<Keyframe> keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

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
