namespace OrbitShore.Game;

/// <summary>Asks for a rating in the store, in one of two layouts.</summary>
public sealed partial class PopupRating : Popup
{
    Node objTypeA = null!, objTypeB = null!;

    public bool IsTypeA { get; set; }

    public override void OnEventClose()
    {
        if (!HasResult)
            AppEventManager.Instance.SendAppEventRating();
        base.OnEventClose();
    }

    public void OnPressRating()
    {
        if (HasResult)
            return;
        OnEventClose();
        PlayerDataManager.Instance.SetRating(1);
        Settings.Plain.Flush();
        Device.OpenAddress(UIManager.StoreURL);
    }

    /// <summary>Covers the moment that a store takes to bring up a review sheet of its own.</summary>
    public static IEnumerable<Wait> waitIOSStoreReview()
    {
        UIManager.Instance.ShowLoading();
        yield return Wait.Seconds(2);
        UIManager.Instance.HideLoading();
    }

    protected override void OnStart() => (objTypeA.Active, objTypeB.Active) = (IsTypeA, !IsTypeA);
}
