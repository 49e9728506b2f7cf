/*
 * Adds to the record manager a splitter for reward lists, operations on the older coin balance,
 * and small reads and changes of counters and flags. They work on the shared record through
 * Common, Login and userData. None of them calls SaveData itself, so a caller that changes
 * something has to see to the saving.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager_Bubble
{
    /// <summary>Splits rewards into groups of a size; size 0 makes one group of them all.</summary>
    public static List<List<RewardData>> ChunkRewardData(List<RewardData> source, int chunkSize) =>
    [
        .. source.Index()
            .GroupBy(entry => chunkSize == 0 ? 0 : entry.Index / chunkSize, entry => entry.Item)
            .Select(group => group.ToList()),
    ];

    public void GainCoin(int amount, bool playEffect, float effectStartX, float effectStartY, float effectDelay)
    {
        Common.coin += amount;
        // Raised after the balance has changed, so a listener that reads it gets the new amount.
        PlayEvent(EventType.Coin_Change);
        if (playEffect)
            CoinMainUI.Instance.PlayCoinEffect(amount, new Vector2(effectStartX, effectStartY), effectDelay);
    }

    public void UseCoin(int amount)
    {
        Common.coin -= amount;
        CoinMainUI.Instance.SetCoinCount(Common.coin);
        PlayEvent(EventType.Coin_Change);
    }

    /// <summary>
    /// Opens one level beyond the highest cleared: with Common.gid at 4, level 5 is open and level
    /// 6 is not.
    /// </summary>
    public bool IsStageUnlock(int gid) => gid <= Common.gid + 1;

    /// <summary>
    /// Counts up to the last recorded access, not to the present moment.
    /// </summary>
    public int GetDaySinceInstall() => GetDayGap(Login.RegisterTime, Login.LastAccessTime);

    public int GetPlayCount() => Common.playCount;

    public int GetPayCount() => Common.payCount;

    public int GetClearCount() => Common.clearCount;

    public int GetFailCount() => Common.failCount;

    public int GetRewardAdShowedCount() => Common.rewardAdShowedCount;

    public void AddRewardAdShowedCount() => Common.rewardAdShowedCount++;

    public decimal GetTotalPayDallor() => (decimal)Common.totalPayDallor;

    public void RateGame() => Common.isRated = true;

    public bool IsGameRated() => Common.isRated;

    public bool IsNoAds() => Common.isNoAds;

    public int GetFreeSpinRemainCount() => userData.dailyData.remainFreeSpinCount;

    public void ReduceFreeSpinRemainCount() => userData.dailyData.remainFreeSpinCount--;

    public bool IsIOSPlatform() => false;

    public bool IsBuyMoveItem(bool isbool) => isbool;

    public string GetFBID() => Login.fb_uid;
}
