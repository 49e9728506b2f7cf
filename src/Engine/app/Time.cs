namespace OrbitShore.Engine;

/// <summary>Frame time in seconds. For the calendar, see <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall doesn't make the game jump.</summary>
    public const float MaxDelta = 0.1f;

    public static float Delta => App.Current.Time.Delta;
    public static float UnscaledDelta => App.Current.Time.UnscaledDelta;
    public static double SinceLaunch => App.Current.Time.Now;
    public static double UnscaledSinceLaunch => App.Current.Time.UnscaledNow;
    public static long Frame => App.Current.Time.Frame;

    public static float Scale { get => App.Current.Time.Scale; set => App.Current.Time.Scale = value; }

    /// <summary>The pace that the host is asked to keep.</summary>
    public static int TargetFrameRate
    {
        get => App.Current.Time.TargetFrameRate;
        set => App.Current.Time.TargetFrameRate = value;
    }
}
