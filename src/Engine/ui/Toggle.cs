namespace OrbitShore.Engine;

/// <summary>A button that is on or off. In a group, turning one on turns the others off, and a click can't turn it off.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised on every change, quiet ones too: for the toggle's looks.</summary>
    public event Action<bool>? Shown;

    /// <summary>All the toggles that exclude each other, this one included.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Changes it without raising its <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        foreach (var other in on ? Group ?? [] : [])
        {
            if (other != this)
                other.IsOn = false;
        }
        Shown?.Invoke(on);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = Group is not null || !isOn;
        base.OnPointerClick(pointer);
    }
}
