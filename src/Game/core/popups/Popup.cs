namespace OrbitShore.Game;

/// <summary>Base of every popup. It ends once, as OK, negative or close, and then runs the event of that result.</summary>
public partial class Popup : Component
{
    /// <summary>The visible body; hidden while another popup is above this one.</summary>
    public Node MainView = null!;

    /// <summary>Show the dimmed blocker behind it.</summary>
    public bool DoBackBlur = true;

    public bool UseClosingByBlocker = true;
    public bool DisableBackKey;
    public bool enableOpenCloseSound = true;
    public PopupType popupType = PopupType.PopupNone;
    public Action? eventOK, eventNegative, eventClose;

    // The blocker settings last applied, for when it becomes the top popup again.
    internal bool enabledTouchBlock = true, enabledBackBlocking = true;

    bool doingCloseAnimate, doingOKEventAnimate;

    /// <summary>Its result is decided and only its closing animation is left.</summary>
    public bool IsClosing => doingCloseAnimate || doingOKEventAnimate;

    /// <summary>Closing or closed. A handler that pays or grants tests this, so that it can't act twice.</summary>
    public bool HasResult => IsClosing || Node.IsDestroyed;

    /// <summary>A coin counter of the popup's own, which a custom coin flight counts up in place of the top bar's.</summary>
    public virtual UpdateCoin? PopupUpdateCoin => null;

    /// <summary>A template whose root fills the screen, carries a new <typeparamref name="T"/> and holds its layout.</summary>
    public static Template Template<T>(Func<T, Node> layout) where T : Popup, new() => new(typeof(T).Name, () =>
    {
        var popup = new T().Stretched();
        return popup.Holding(popup.MainView = layout(popup));
    });

    public Popup BaseOpen()
    {
        if (HasResult)
            return this;
        SoundPlayShow();
        PopupManager.Instance.Push(this);
        MainView.Active = true;
        Node.Active = true;
        if (HasResult)
            return this;
        PlayOpening();
        Node.Get<UITweenList>()?.PlayTweenListOpen();
        return this;
    }

    public virtual void SoundPlayShow()
    {
        if (enableOpenCloseSound)
            SoundSFX.Play(SFXIndex.ZoomPopupShow);
    }

    public virtual void SoundPlayHide() { }

    public virtual void OnEventOK()
    {
        if (HasResult)
            return;
        doingOKEventAnimate = true;
        PlayClosing();
    }

    /// <summary>Closes at once, without animation or sound.</summary>
    public virtual void OnEventNegative()
    {
        if (HasResult)
            return;
        PopupManager.Instance.Close(this);
        eventNegative?.Invoke();
    }

    public virtual void OnEventClose()
    {
        if (HasResult)
            return;
        if (enableOpenCloseSound)
            SoundSFX.Play(SFXIndex.PopupHideAfterClick);
        doingCloseAnimate = true;
        PlayClosing();
    }

    /// <summary>It has been created but is not shown yet: the place to fill in texts.</summary>
    public virtual void OnPopupShow() { }

    public virtual Popup SetCloseEvent(Action? action) => Chain(eventClose = action);

    public Popup SetOKEvent(Action? action) => Chain(eventOK = action);

    public Popup SetNegativeEvent(Action? action) => Chain(eventNegative = action);

    public Popup SetDisableBackKey() => Chain(DisableBackKey = true);

    public Popup SetBlocking(bool touchBlock, bool show)
    {
        PopupManager.Instance.SetBlocking(this, touchBlock, show);
        return this;
    }

    /// <summary>Cuts a waiting close short: the popup goes and its result event runs.</summary>
    internal void FinishClosing()
    {
        if (!IsClosing || Node.IsDestroyed)
            return;
        var result = doingOKEventAnimate ? eventOK : eventClose;
        PopupManager.Instance.Close(this);
        result?.Invoke();
    }

    protected override void OnCreate() => aniOpenClose = Node.Get<Animator>();

    Popup Chain<T>(T _) => this;
}
