namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    public const string KEY_COIN = "KRX";
    public const string KEY_SOFT_COIN = "SOFT_KRX";
    public const string KEY_SEASON_EVENT_COIN = "SEASON_EVENT_KRX";
    public const string SAVE_KEY_GAMECLEARCOIN = "gameclearcoin";
    public const string SAVE_KEY_GAMECLEARSOFTCOIN = "gameclearsoftcoin";
    public const string KEY_COIN_IN_LEVEL = "KRX_IN_LEVEL";

    const int DefaultCoin = 100;

    GuardedInt coin;
    GuardedInt softCoin;
    GuardedInt seasonEventCoin;
    int rewardGameClearCoin;
    int rewardGameClearSoftCoin;

    public int Coin => coin;

    /// <summary>The decorating currency, shown as stars.</summary>
    public int SoftCoin => softCoin;

    public int SeasonEventCoin => seasonEventCoin;

    /// <summary>Coins that the lobby has yet to show flying in.</summary>
    public int RewardGameClearCoin => rewardGameClearCoin;

    public int RewardGameCLearSoftCoin => rewardGameClearSoftCoin;

    public void IncreaseCoin(int incCoin) => SetCoin(Utils.CappedSum(coin, incCoin));

    /// <summary>Takes coins, never below 0. A spend below 0 is refused, since it would pay the player.</summary>
    public void DecreaseCoin(int decCoin)
    {
        if (decCoin >= 0)
            SetCoin(Math.Max(0, coin - decCoin));
    }

    public void SetCoin(int _coin)
    {
        coin = _coin;
        SaveCoinData();
    }

    public void SaveCoinData() => SaveBalance(KEY_COIN, coin);

    /// <summary>Pays for what lasts only in the level being played, which a kill takes away. The next start pays it back.</summary>
    public void SpendCoinInLevel(int price)
    {
        using var transaction = Settings.Transaction();
        Settings.Secure.Set(KEY_COIN_IN_LEVEL, Settings.Secure.GetInt(KEY_COIN_IN_LEVEL) + price);
        DecreaseCoin(price);
    }

    /// <summary>The level has ended, so what was bought in it has been had.</summary>
    public void SettleCoinInLevel()
    {
        if (!Settings.Secure.Has(KEY_COIN_IN_LEVEL))
            return;
        Settings.Secure.Delete(KEY_COIN_IN_LEVEL);
        Settings.Secure.Flush();
    }

    public void IncreaseSoftCoin(int incSoftCoin) => SetSoftCoin(Utils.CappedSum(softCoin, incSoftCoin));

    public void DecreaseSoftCoin(int decSoftCoin)
    {
        if (decSoftCoin >= 0)
            SetSoftCoin(Math.Max(0, softCoin - decSoftCoin));
    }

    public void SetSoftCoin(int _softCoin)
    {
        softCoin = _softCoin;
        SaveSoftCoinData();
    }

    public void SaveSoftCoinData() => SaveBalance(KEY_SOFT_COIN, softCoin);

    public void IncreaseSeasonEventCoin(int incSeasonEventCoin)
    {
        seasonEventCoin = Utils.CappedSum(seasonEventCoin, incSeasonEventCoin);
        SaveSeasonEventCoinData();
    }

    public void SaveSeasonEventCoinData() => SaveBalance(KEY_SEASON_EVENT_COIN, seasonEventCoin);

    public void SetGameClearReward(int coin, int softcoin) => (rewardGameClearCoin, rewardGameClearSoftCoin) = (coin, softcoin);

    public void ReleaseGameClearReward() => SetGameClearReward(0, 0);

    void LoadBalances()
    {
        coin = Settings.Secure.GetInt(KEY_COIN, DefaultCoin);
        if (Settings.Secure.GetInt(KEY_COIN_IN_LEVEL) is > 0 and var spentInLevel)
        {
            // The level that they were paid in did not end; it was lost with the last run.
            coin += spentInLevel;
            Settings.Secure.Set(KEY_COIN, coin);
        }
        Settings.Secure.Delete(KEY_COIN_IN_LEVEL);
        rewardGameClearCoin = Settings.Secure.GetInt(SAVE_KEY_GAMECLEARCOIN);
        rewardGameClearSoftCoin = Settings.Secure.GetInt(SAVE_KEY_GAMECLEARSOFTCOIN);
        softCoin = Settings.Secure.GetInt(KEY_SOFT_COIN);
        seasonEventCoin = Settings.Secure.GetInt(KEY_SEASON_EVENT_COIN);
    }

    static void SaveBalance(string key, int balance)
    {
        Settings.Secure.Set(key, balance);
        Settings.Secure.Flush();
        NetworkManager.Instance.SyncUserDataToServer();
    }
}
