namespace OrbitShore.Game;

/// <summary>Shows one reward. A layout may leave out any of its three parts.</summary>
public sealed class RewardUI : Component
{
    public Image? icon;
    public Text? textName, textAmount;

    /// <summary>About 150 x 190: the icon, with the amount across its foot and the name, if wanted, below.</summary>
    public static RewardUI Layout(bool named = false)
    {
        var widget = new RewardUI { icon = Kit.Picture(128, 128).At(0, 20), textAmount = Kit.Heading(150, 42).At(0, -50) };
        widget.Sized(150, 190).Holding(widget.icon, widget.textAmount);
        return named ? widget.Holding(widget.textName = Kit.Label(150, 24).At(0, -92)) : widget;
    }

    /// <param name="isSpin">Coins show as a pile to match their amount.</param>
    public void SetData(RewardData? reward, bool isSpin = false)
    {
        if (reward is null)
            return;

        var sprites = SpriteManager.Instance;
        icon?.Sprite = reward.type == RewardType.Coin && isSpin
            ? sprites.coinSprite.GetRewardSprite(reward.amount)
            : sprites.itemSprite.GetRewardSprite(reward.type);
        icon?.SetNativeSize();
        if (textName is not null)
            LocalizingStringManager_Bubble.Instance.SetTextString(textName, reward.GetRewardName());
        textAmount?.Value = reward.type == RewardType.NoAds ? "" : $"X{reward.amount}";
    }

    public Image? GetRewardIcon() => icon;
}
