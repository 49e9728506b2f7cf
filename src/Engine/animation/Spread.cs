/*
 * Lets one number or a pair stand for a range of evenly spread draws.
 */
namespace OrbitShore.Engine;

/// <summary>A number drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    /// <summary>
    /// Equal ends still use up a roll; 0.25 over (0, 360) gives 90.
    /// </summary>
    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
