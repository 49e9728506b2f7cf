/*
 * Turns pointer events into one of four button states. Each handler passes its change to Restate,
 * which stores both flags, derives the state and raises StateChanged only when it differs; clicks
 * go separately to Clicked.
 */
namespace OrbitShore.Engine;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>Makes its node clickable. Its looks are up to whoever listens to <see cref="StateChanged"/>.</summary>
public class Button(Action? clicked = null) : Component, IPressHandler, IClickHandler, IHoverHandler
{
    bool pressed, hovered;

    public event Action? Clicked = clicked;

    public event Action<ButtonState>? StateChanged;

    public ButtonState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            // The flags are kept while disabled, so enabling can go straight to Hovered or
            // Pressed.
            field = value;
            Restate(pressed, hovered);
        }
    } = true;

    /// <summary>
    /// A press sets hover too, because Pressed shows only while hovered.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent pointer) => Restate(isPressed: true, isHovered: true);

    public virtual void OnPointerUp(PointerEvent pointer) => Restate(isPressed: false, hovered);

    public void OnPointerEnter(PointerEvent pointer) => Restate(pressed, isHovered: true);

    /// <summary>
    /// Pressed is kept, so sliding back on before release shows Pressed again.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => Restate(pressed, isHovered: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnCreate() => Node.Touchable = true;

    protected override void OnDisable() => Restate(isPressed: false, isHovered: false);

    void Restate(bool isPressed, bool isHovered)
    {
        (pressed, hovered) = (isPressed, isHovered);
        var state = !Interactable ? ButtonState.Disabled
            : !hovered ? ButtonState.Normal
            : pressed ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state == State)
            return;
        // Set before the event, so listeners that read State see the new one.
        State = state;
        StateChanged?.Invoke(state);
    }
}
