namespace OrbitShore.Game;

/// <summary>Gives its node's image the coin of the running season event, if there is one.</summary>
public sealed class ChangeSpriteSeasonEventCoin : Component
{
    protected override void OnStart()
    {
        if (SeasonEventData.GetSeasonEventCoinSprite() is not { } coin || Node.Get<Image>() is not { } image)
            return;
        image.Sprite = coin;
        image.SetNativeSize();
    }
}
