namespace OrbitShore.Game;

/// <summary>The sandbox store's checkout. It is no popup: like a phone's own sheet, it slides in over all that is open.</summary>
public sealed partial class StoreSheet : MonoSingleton<StoreSheet>
{
    const float SlideSeconds = 0.25f;

    Action<bool>? answer;
    Node shade = null!, panel = null!;

    public static void Show(Product product, Action<bool> answer) =>
        Layout(new StoreSheet { answer = answer }, product).SetParent(App.Current.Root);

    public void ConfirmPurchase() => Answer(buys: true);

    public void CancelPurchase() => Answer(buys: false);

    protected override void OnStart()
    {
        shade.FadeTo(1, SlideSeconds).Unscaled();
        panel.MoveAnchoredY(ShownY, SlideSeconds, Ease.OutCubic).Unscaled();
    }

    void Answer(bool buys)
    {
        if (answer is not { } pending)
            return;

        answer = null;
        shade.StopTweens();
        panel.StopTweens();
        shade.FadeTo(0, SlideSeconds).Unscaled();
        panel.MoveAnchoredY(HiddenY, SlideSeconds, Ease.InCubic).Unscaled().Then(Node.Destroy);
        pending(buys);
    }
}
