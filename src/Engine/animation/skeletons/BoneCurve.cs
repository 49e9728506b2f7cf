namespace OrbitShore.Engine;

/// <summary>One value of one bone over a loop: a smooth, closed curve through evenly spaced keys.</summary>
public sealed record BoneCurve(int Bone, BoneChannel Channel, float[] Keys)
{
    public float At(float phase)
    {
        var place = phase * Keys.Length;
        var index = (int)place;
        var t = place - index;
        var (from, to) = (Key(index), Key(index + 1));
        var rise = to - from;
        var (leaving, arriving) = (Slope(from - Key(index - 1), rise), Slope(rise, Key(index + 2) - to));
        return from + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }

    float Key(int index) => Keys[(index + Keys.Length) % Keys.Length];

    // The harmonic mean never overshoots a key, so two equal keys are a hold and feet don't sink into the floor.
    static float Slope(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
