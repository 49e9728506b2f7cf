namespace OrbitShore.Engine;

/// <summary>The run's random numbers, seeded by the host.</summary>
public static class Dice
{
    static readonly RunStatic<Random> Rules = new(() => new Random(App.Current.Host.Seed));
    static readonly RunStatic<Random> Looks = new(() => new Random(~App.Current.Host.Seed));

    /// <summary>A second stream for sparks and wobbles, so that tuning an effect never changes how a seed plays.</summary>
    public static Random Cosmetic => Looks.Value;

    /// <summary>At least 0 and below 1.</summary>
    public static float Value => Rules.Value.NextSingle();

    public static bool Toss => Value < 0.5f;

    public static Vector2 Direction => Maths.Direction(Range(0f, 360f));

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    /// <summary>At least <paramref name="min"/> and below <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Rules.Value.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
