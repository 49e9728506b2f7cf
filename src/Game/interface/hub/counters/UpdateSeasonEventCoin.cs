namespace OrbitShore.Game;

/// <summary>The season-coin counter, which hides its group when no event is on.</summary>
public sealed class UpdateSeasonEventCoin : CurrencyCounter
{
    public override int Balance => PlayerDataManager.Instance.SeasonEventCoin;

    public override bool IsHeld
    {
        get => UIManager.holdOnUpdateSeasonEventCoin;
        set => UIManager.holdOnUpdateSeasonEventCoin = value;
    }

    public void OnPressButton() => PopupManager.Instance.Open(PopupType.PopupSeasonEventShop);

    protected override void OnStart() => Node.Parent!.Active = SeasonEventData.IsPlayingSeasonEvent();
}
