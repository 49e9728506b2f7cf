namespace OrbitShore.Game;

/// <summary>The save record. Field names and order are its JSON form.</summary>
public sealed class UserData
{
    public UserCommonData commonData = new();
    public UserDailyData dailyData = new();
    public UserSettingData settingData = new();
    public UserContentData contentData = new();
    public UserLoginData loginData = new();
    public UserStarterPackData starterPackData = new();
    public UserTutorialData tutorialData = new();
    public UserDailyChallengeData dailyChallengeData = new();
    public UserSpecialOfferData specialOfferData = new();
    public UserStartItemData startItemData = new();
}

/// <summary>Level progress, lifetime counters and the special balls owned.</summary>
public sealed class UserCommonData
{
    /// <summary>The highest level cleared.</summary>
    public int gid;

    /// <summary>The older coin counter's balance: see <see cref="PlayerDataManager.Coin"/> for the live one.</summary>
    public int coin;

    public int payCount_coin;
    public int payCount;
    public int playCount;
    public int clearCount;
    public int failCount;
    public int rewardAdShowedCount;
    public float totalPayDallor;
    public bool isNoAds;
    public int itemThunder;
    public int itemShoot;
    public int itemBomb;
    public int itemRainbow;
    public bool isRated;
}

/// <summary>Allowances that start afresh on every calendar day.</summary>
public sealed class UserDailyData
{
    public int remainFreeSpinCount = 1;
    public int remainFreeCointCount;
}

/// <summary>What the two sound toggles show.</summary>
public sealed class UserSettingData
{
    public bool SFXOn = true;
    public bool BGMOn = true;
}

/// <summary>The obstacle tutorials that have been shown.</summary>
public sealed class UserTutorialData
{
    public List<ObstacleTutorialType> completeObstacleTutorials = [];
}

/// <summary>The start items owned, and which of them are chosen for the next level.</summary>
public sealed class UserStartItemData
{
    public int moveCount;
    public int ranItemCount;
    public int chargeItemCount;
    public bool isMoveItemSelet;
    public bool isRanItemSelet;
    public bool isChargeItemSelet;

    public int CountOf(StartItem item) => item switch
    {
        StartItem.Move => moveCount,
        StartItem.ChargeItem => chargeItemCount,
        _ => ranItemCount,
    };

    public ref bool SelectionOf(StartItem item) =>
        ref item == StartItem.Move ? ref isMoveItemSelet
        : ref item == StartItem.ChargeItem ? ref isChargeItemSelet
        : ref isRanItemSelet;
}
