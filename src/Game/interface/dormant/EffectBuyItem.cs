namespace OrbitShore.Game;

/// <summary>A label that shows what was bought, for as long as the animation on its node plays.</summary>
public sealed class EffectBuyItem(Image imgItem, Text txtCount) : Component
{
    public delegate void EventCompleteBuy();

    const float NearlyOver = 0.9f;

    public event EventCompleteBuy? OnCompleteEffectBuy;

    public void SetPlay(Sprite sp, int cnt)
    {
        (imgItem.Sprite, txtCount.Value) = (sp, cnt.ToString());
        Node.Active = true;
        Run(AwaitEnd());
    }

    IEnumerable<Wait> AwaitEnd()
    {
        yield return Wait.Until(() => Node.Get<Animator>()?.NormalizedTime >= NearlyOver);
        if (OnCompleteEffectBuy is null)
            yield break;
        Node.Active = false;
        OnCompleteEffectBuy();
    }
}
