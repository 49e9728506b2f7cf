namespace OrbitShore.Engine;

/// <summary>
/// One line of text to type in. Enter, Tab or a press elsewhere ends the edit, and the back key takes it back.
/// Tab leads on to the next field of the same canvas.
/// </summary>
/// <param name="label">Fills a masked node, within which it slides to keep the caret in view.</param>
/// <param name="caret">A child of the label; the field places it.</param>
/// <param name="highlight">Lies behind the label, as its sibling; the field fits it to the selection.</param>
public sealed class TextField(Text label, Node caret, Node highlight) : Component, IPressHandler, IDragHandler
{
    const double BlinkTime = 0.53, DoubleClickTime = 0.35;

    static readonly RunStatic<TextField?> Focused = new();
    static readonly RunStatic<long> KeysTakenInFrame = new(() => -1);

    readonly EditedLine line = new();
    string valueBeforeEdit = "";
    double lastActivity, lastPress = double.NegativeInfinity;
    long pressedInFrame = -1;

    /// <summary>The user has changed the text, and may go on.</summary>
    public event Action<string>? Changed;

    /// <summary>The user has finished with a text other than the one they began with.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    public bool HasFocus => Focused.Value == this;

    /// <summary>Setting it raises no event.</summary>
    public string Value
    {
        get => line.Text;
        set => line.Reset(label.Value = valueBeforeEdit = value);
    }

    /// <summary>Takes the keyboard with everything selected, so that typing replaces the text.</summary>
    public void Focus()
    {
        Focused.Value?.EndEdit();
        Value = line.Text;
        SetFocus(true);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        var now = Time.UnscaledSinceLaunch;
        if (!HasFocus)
            Focus();
        else if (now - lastPress < DoubleClickTime)
            line.Reset(line.Text);
        else
            line.MoveCaret(IndexAt(pointer), selecting: false);
        (lastPress, lastActivity, pressedInFrame) = (now, now, Time.Frame);
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        line.MoveCaret(IndexAt(pointer with { Position = pointer.PressPosition }), selecting: false);

    public void OnDrag(PointerEvent pointer) => line.MoveCaret(IndexAt(pointer), selecting: true);

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnCreate() => Node.Touchable = true;

    protected override void OnDisable()
    {
        if (HasFocus)
            Cancel();
    }

    protected internal override void OnUpdate()
    {
        if (!HasFocus || KeysTakenInFrame.Value == Time.Frame)
            return;
        KeysTakenInFrame.Value = Time.Frame;
        // Keys that follow a Tab within one frame belong to the next field.
        for (var i = 0; i < Input.Keys.Count && Input.IsOpen; i++)
            Focused.Value?.Take(Input.Keys[i]);

        if (Input.BackReleased)
            Focused.Value?.Cancel();
        else if (Input.PointerWentDown && pressedInFrame != Time.Frame)
            Focused.Value?.EndEdit();
    }

    protected internal override void OnLateUpdate()
    {
        var editing = HasFocus;
        caret.Active = editing && !line.HasSelection && (Time.UnscaledSinceLaunch - lastActivity) % (2 * BlinkTime) < BlinkTime;
        highlight.Active = editing && line.HasSelection;
        if (!editing)
            return;

        var caretX = label.CaretX(line.Caret);
        var room = label.Node.Rect;
        var fits = label.PreferredSize.X <= room.Width;
        var slide = fits ? 0 : Math.Clamp(label.Node.AnchoredPosition.X, room.Min.X - caretX, room.Max.X - caretX);
        label.Node.AnchoredPosition = label.Node.AnchoredPosition.WithX(slide);
        caret.Position = caret.Position.WithX(caretX);

        var (from, to) = (label.CaretX(line.SelectionStart), label.CaretX(line.SelectionEnd));
        highlight.Size = highlight.Size.WithX(MathF.Abs(to - from));
        highlight.Position = highlight.Position.WithX(label.Node.Position.X + (from + to) / 2);
    }

    void Take(KeyStroke stroke)
    {
        lastActivity = Time.UnscaledSinceLaunch;
        if (stroke.Key == Key.Enter)
        {
            EndEdit();
        }
        else if (stroke.Key == Key.Tab)
        {
            var fields = Node.GetAbove<Canvas>()!.Node.GetAll<TextField>();
            fields[(fields.IndexOf(this) + fields.Count + (stroke.Shift ? -1 : 1)) % fields.Count].Focus();
        }
        else
        {
            line.Apply(stroke);
            if (label.Value == line.Text)
                return;
            label.Value = line.Text;
            Changed?.Invoke(line.Text);
        }
    }

    void EndEdit()
    {
        SetFocus(false);
        if (Value != valueBeforeEdit)
            Submitted?.Invoke(Value);
    }

    void Cancel()
    {
        var wasChanged = Value != valueBeforeEdit;
        Value = valueBeforeEdit;
        SetFocus(false);
        if (wasChanged)
            Changed?.Invoke(Value);
    }

    void SetFocus(bool focused)
    {
        Focused.Value = focused ? this : null;
        label.Node.AnchoredPosition = label.Node.AnchoredPosition.WithX(0);
        App.Current.Host.Window.SetTextEntry(focused);
        FocusChanged?.Invoke(focused);
    }

    int IndexAt(PointerEvent pointer) => label.IndexAt(pointer.In(label).X);
}
