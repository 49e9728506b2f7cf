namespace OrbitShore.Game;

/// <summary>Counts a number up or down in a text.</summary>
public static class TypeAssist
{
    public static Tween DOTextFloat(
        this Text text, float initialValue, float finalValue, float duration, Func<float, string> convertor) =>
        text.Count(initialValue, finalValue, duration, value => text.Value = convertor(value));

    // By progress and in doubles, because a float can't hold every large whole number.
    public static Tween DOTextInt(
        this Text text, int initialValue, int finalValue, float duration, Func<int, string> convertor) =>
        text.Count(0, 1, duration, t => text.Value = convertor((int)Math.Round(double.Lerp(initialValue, finalValue, t))));
}
