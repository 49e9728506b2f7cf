namespace OrbitShore.Game;

/// <summary>Owns the stack of open popups, of which only the top one is seen, and the dimmed blocker behind it.</summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>
{
    const float BlockerAlpha = 0.3f, BlockerFadeIn = 0.2f, BlockerFadeOut = 0.3f;

    public Camera PopupCamera = null!;
    public Node ObjBackBlocking = null!;
    public Node ParentPopupGroup = null!;
    public Canvas popupCanvas = null!;
    public CanvasScaler popupCanvasScaler = null!;
    public float origionCanvasScaler;

    readonly List<Popup> listOpenedPopupObject = [];
    PopupList m_PopupList = null!;
    Button EventTriggerBackBlocking = null!;
    Graphic imageBackBlocking = null!;

    public bool IsActive => listOpenedPopupObject.Count > 0;

    public Popup? CurrentPopup => IsActive ? listOpenedPopupObject[^1] : null;

    public PopupType CurrentPopupType => CurrentPopup?.popupType ?? PopupType.PopupNone;

    /// <summary>The open popups, the top one last.</summary>
    public IReadOnlyList<Popup> Stack => listOpenedPopupObject;

    /// <summary>
    /// Makes a popup for the caller to set up and then show with <see cref="Popup.BaseOpen"/>. Gives the top popup itself
    /// when it is of that type already, and null when the type has no template.
    /// </summary>
    public Popup? Create(PopupType type, bool checkingLobbyPriority = false, bool prevPoupNotView = false)
    {
        if (!m_PopupList.dicPopupList.TryGetValue(type, out var template))
            return null;
        while (CurrentPopup is { IsClosing: true } closing)
            closing.FinishClosing();
        if (type == CurrentPopupType)
            return CurrentPopup;

        if (CurrentPopup is { } covered && !prevPoupNotView)
            covered.MainView.Active = false;

        var popup = template.Spawn(ParentPopupGroup).Require<Popup>();
        popup.Node.Active = false;
        popup.popupType = type;
        popupCanvasScaler.Fit();
        SetBlocking(popup, touchBlock: true, show: popup.DoBackBlur);
        popup.OnPopupShow();
        if (checkingLobbyPriority)
            listPriorityPopupAtLobby.Add(popup);
        return popup;
    }

    /// <summary>For a type whose template is known to carry a <typeparamref name="T"/>.</summary>
    public T Create<T>(PopupType type) where T : Popup =>
        Create(type) as T ?? throw new InvalidOperationException($"The template of {type} carries no {typeof(T).Name}.");

    /// <summary>Creates a popup and shows it at once.</summary>
    public Popup? Open(PopupType type) => Create(type)?.BaseOpen();

    public T Open<T>(PopupType type) where T : Popup => (T)Create<T>(type).BaseOpen();

    public PopupCommon? OpenCommonPopup(PopupType type, string? title, string? message)
    {
        var popup = Create(type) as PopupCommon;
        popup?.Open(title, message);
        return popup;
    }

    /// <summary>Closes the top popup at once, without a result event.</summary>
    public void Close()
    {
        if (CurrentPopup is { } top)
            Close(top);
    }

    /// <summary>Closes a popup at once, wherever it stands in the stack, and even if it was never opened.</summary>
    public void Close(Popup popup)
    {
        if (!popup.Exists())
            return;
        var wasCovered = popup != CurrentPopup && listOpenedPopupObject.Contains(popup);
        listOpenedPopupObject.Remove(popup);
        popup.SoundPlayHide();
        popup.Node.Destroy();
        if (wasCovered)
            return;

        if (CurrentPopup is { } uncovered)
        {
            SetBlocking(uncovered, uncovered.enabledTouchBlock, uncovered.enabledBackBlocking);
            uncovered.BaseOpen();
        }
        else
        {
            HideBlocker();
        }
    }

    public void CloseAllPopup(bool UseCloseEvent)
    {
        foreach (var popup in listOpenedPopupObject.AsEnumerable().Reverse().ToList())
        {
            Log.Guard(() => Close(popup));
            if (UseCloseEvent)
                Log.Guard(popup.eventClose);
        }

        // Whatever the close events opened goes too, and so does anything that was created but never opened.
        listOpenedPopupObject.Clear();
        foreach (var leftover in ParentPopupGroup.GetAll<Popup>(includeInactive: true))
            leftover.Node.Destroy();
        HideBlocker();
    }

    /// <param name="touchBlock">A tap on the blocker may close the popup.</param>
    /// <param name="show">The blocker is there at all.</param>
    public void SetBlocking(Popup? popup, bool touchBlock, bool show)
    {
        if (!popup.Exists())
            return;
        (popup.enabledTouchBlock, popup.enabledBackBlocking) = (touchBlock, show);
        EventTriggerBackBlocking.Interactable = touchBlock;

        ObjBackBlocking.BringToFront();
        ObjBackBlocking.SiblingIndex = popup.Node.SiblingIndex;
        ObjBackBlocking.StopTweens();
        ObjBackBlocking.Touchable = true;
        ObjBackBlocking.Active = show;
        if (show)
            imageBackBlocking.FadeTo(BlockerAlpha, BlockerFadeIn);
        else
            imageBackBlocking.Node.Alpha = 0;
    }

    public void EnableBackCloseEvent() => EventTriggerBackBlocking.Interactable = true;

    public void DisableBackCloseEvent() => EventTriggerBackBlocking.Interactable = false;

    public void OnPressBlocker()
    {
        if (CurrentPopup is { UseClosingByBlocker: true, IsClosing: false } popup)
            popup.OnEventClose();
    }

    public void StarterPackCloseEventAfterShopCoinButtonPress()
    {
        if (IAPManager.Instance.isStoreInitialized)
            Open(PopupType.PopupCoinShop);
    }

    internal void Push(Popup popup)
    {
        listOpenedPopupObject.Remove(popup);
        listOpenedPopupObject.Add(popup);
    }

    protected override void OnCreate()
    {
        m_PopupList = Node.Add(new PopupList());
        origionCanvasScaler = popupCanvasScaler.MatchWidthOrHeight;
        base.OnCreate();
    }

    void HideBlocker()
    {
        ObjBackBlocking.StopTweens();
        imageBackBlocking.FadeTo(0, BlockerFadeOut).Then(() => ObjBackBlocking.Active = false);
    }
}
