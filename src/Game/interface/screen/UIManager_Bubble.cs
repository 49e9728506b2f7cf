/*
 * Holds the shared reference resolution and tells subscribers when it or the screen's orientation
 * changes. Resolution changes are pushed by SetResolution, while orientation is polled on each
 * physics step.
 */
namespace OrbitShore.Game;

public enum ScreenOrientation { Unknown = 0, Portrait = 1, LandscapeLeft = 3 }

/// <summary>Owns the reference resolution that every canvas is laid out for.</summary>
public sealed class UIManager_Bubble : MonoSingleton<UIManager_Bubble>
{
    public delegate void EventOrientation(ScreenOrientation orientation);

    public delegate void EventChangeResolution(Vector2 resolution);

    public event EventOrientation? eventOrientation;

    public event EventChangeResolution? eventChangeResolution;

    public Vector2 referenceResolution { get; private set; } = new(720, 1280);

    public ScreenOrientation CurrentOrientationLandscapeOrPortrait { get; private set; }

    public static bool IsNotchScreen() => (Screen.Width, Screen.Height) == (1125, 2436);

    public void SetResolution(Vector2 resolution)
    {
        // Stored before the event is raised, so a handler that reads the property gets the new
        // value.
        referenceResolution = resolution;
        eventChangeResolution?.Invoke(resolution);
    }

    protected override void OnPhysicsStep()
    {
        // A square screen counts as portrait.
        var orientation = Screen.Width > Screen.Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        // Without a subscriber the stored orientation stays as it is, so a first one is still told
        // of the orientation on the next step.
        if (eventOrientation is not null && orientation != CurrentOrientationLandscapeOrPortrait)
            eventOrientation(CurrentOrientationLandscapeOrPortrait = orientation);
    }
}
