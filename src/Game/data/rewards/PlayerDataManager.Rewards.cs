namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    /// <summary>The amount as a line of the reward popup shows it.</summary>
    public static string GetRewardCountValue(ServerItemIndex itemIndex, int count) => itemIndex switch
    {
        ServerItemIndex.UnlimitHeartMinute => $"{count}m",
        ServerItemIndex.UnlimitHeartHour => $"{count}h",
        _ => $"x {count}",
    };

    /// <summary>Grants one item and saves it at once. Codes of items that the game does not have grant nothing.</summary>
    /// <param name="holdOnUpdateCoin">Keeps the top-bar counter at its old value until the reward has flown in.</param>
    public void RewardServerItem(ServerItemIndex itemIndex, int count, int gid = 0, bool holdOnUpdateCoin = false)
    {
        using var transaction = Settings.Transaction();
        switch (itemIndex)
        {
            case ServerItemIndex.Coin when count > 0:
                IncreaseCoin(count);
                UIManager.holdOnUpdateCoin = holdOnUpdateCoin;
                break;
            case ServerItemIndex.SoftCoin:
                IncreaseSoftCoin(count);
                UIManager.holdOnUpdateSoftCoin = holdOnUpdateCoin;
                break;
            case ServerItemIndex.SeasonEventCoin:
                IncreaseSeasonEventCoin(count);
                UIManager.holdOnUpdateSeasonEventCoin = holdOnUpdateCoin;
                break;
            case ServerItemIndex.Heart:
                IncreaseHeart(count);
                break;
            case ServerItemIndex.UnlimitHeartHour:
                SetUnlimitHeart(count * 3600);
                break;
            case ServerItemIndex.UnlimitHeartMinute:
                SetUnlimitHeart(count * 60);
                break;
            case ServerItemIndex.Bomb or ServerItemIndex.Rainbow or ServerItemIndex.Thunder or ServerItemIndex.Shoot:
                PlayerDataManager_Bubble.Instance.GetReward(new RewardData(itemIndex.ToRewardType(), count), openPopup: false);
                break;
        }
    }
}
