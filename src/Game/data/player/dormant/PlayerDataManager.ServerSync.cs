namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    /// <summary>Takes over the balances and counters of the older server's record.</summary>
    public void AsyncUserData(PackageDataUserRegisterData? userInfo)
    {
        if (userInfo is null)
            return;

        using var transaction = Settings.Transaction();
        PayCount = userInfo.pay_count;
        PayTotalDollar = userInfo.pay_total;
        CurrentLevelNo = userInfo.gid == 0 ? 1 : userInfo.gid;
        SetUserUid(userInfo.uid);
        SetCoin(userInfo.coin);
        SetSoftCoin(userInfo.star);
        SavePayInfo();
    }

    /// <summary>Takes over the server's episode and its built objects, unless the tables know no such episode.</summary>
    public void AsyncUserEpisode(PackageDataUserRegisterPropData? userProp)
    {
        if (userProp is null || ServerDataTable.Instance.GetEpisodeDataFirstOrNull(userProp.episode) is not { } row)
            return;

        CurrentEpisodeNo = row.episode;
        CurrentSavePropList = userProp.prop_list;
    }

    public void SetUserUid(int value)
    {
        Settings.Secure.Set(KEY_UID, Uid = value);
        Settings.Secure.Flush();
    }

    public string GetJsonSaveDataForBackup() => Json.Write(new { Device = deviceID, LocalGid = CurrentLevelNo });

    /// <summary>An amount of an item, as the older server counts it.</summary>
    public sealed class ConvertToIem
    {
        public int item_type;
        public int count;
    }
}
