namespace OrbitShore.Game;

/// <summary>Refreshes the spec tables from the server, then sets up all that is made from them.</summary>
public sealed partial class SceneFirstLoad_Bubble : Component
{
    static readonly RunStatic<bool> isDone = new();

    /// <summary>The table answers still awaited; -1 until the versions are known.</summary>
    int remainSpecCount = -1;

    /// <summary>The tables are final for this run, and the store, the options and the spec texts are ready.</summary>
    public static bool isBubbleInit => isDone.Value;

    static ReachabilityStatus NetStatus => IRVManager.Instance.CurrentNetStatus;

    static bool IsOutOfPatience => Time.SinceLaunch >= SceneFirstLoad.NetworkPatience;

    /// <summary>Goes on with the tables that are here. A start without the loading screen calls this from a start hook.</summary>
    public static void UseTablesAtHand()
    {
        // Whatever fails here is logged, and the loading screen must not wait for it.
        try
        {
            IAPManager.Instance.InitIAP();
            OptionDataManager.InitOption();
            LocalizingStringManager_Bubble.Instance.InitLocalizing();
            SpecDataManager.Instance.SaveSpecData();
        }
        finally
        {
            isDone.Value = true;
        }
    }

    protected override void OnStart() => Run(RefreshTables());

    IEnumerable<Wait> RefreshTables()
    {
        yield return Wait.Until(() => NetStatus != ReachabilityStatus.PendingVerification || IsOutOfPatience);
        if (NetStatus == ReachabilityStatus.NetVerified)
        {
            NetRequestGetSpecDataVersion.Request(OnVersions);
            yield return Wait.Until(() => remainSpecCount == 0 || IsOutOfPatience);
        }
        UseTablesAtHand();
        PlayerDataManager_Bubble.Instance.GiveFirstPlayGift();
    }

    void OnVersions(ResPacketGetSpecDataVersion? answer)
    {
        remainSpecCount = 0;
        if (isBubbleInit || answer is not { error_code: 0, data.spec_data_version: [_, ..] versions })
            return;
        foreach (var table in SpecDataManager.Instance.GetNeedDownloadDataList(versions))
            RequestTable(table);
    }

    void RequestTable(string table)
    {
        switch (table)
        {
            case "option": NetRequestGetSpecData_Option.Request(OnTable); break;
            case "game": NetRequestGetSpecData_Game.Request(OnTable); break;
            case "shop_product": NetRequestGetSpecData_ShopProduct.Request(OnTable); break;
            case "shop_coin": NetRequestGetSpecData_ShopCoin.Request(OnTable); break;
            case "lang": NetRequestGetSpecData_Localizing.Request(OnTable); break;
            case "clear_bonus": NetRequestGetSpecData_ClearBonus.Request(OnTable); break;
            default: return;
        }
        remainSpecCount++;

        void OnTable<TRow>(ResPacketWithData<TRow[]>? answer) where TRow : class
        {
            remainSpecCount--;

            // A late table would no longer match the options, texts and products that were made from the old one.
            if (!isBubbleInit && answer is { error_code: 0 })
                SpecDataManager.Instance.AdoptTable(table, answer.data);
        }
    }
}
