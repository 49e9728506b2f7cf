/*
 * Manages the starter pack, the special offers and the daily ad views of the coin shop. A running
 * starter pack holds back the special offers in GetAvailableSpecialOfferIndex. Starting or buying
 * a special offer also moves the level for the next one and saves the whole array through the
 * manager's Instance. The load methods restore all three at start-up and fill in what was never
 * stored.
 */
using System.Text.Json.Serialization;

namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    public const int MAX_SPECIAL_OFFER = 4;

    const string KeyStarterPackEnabled = "EnableStarterPack";
    const string KeyStarterPackEnd = "StarterPackEndTime";
    const string KeySpecialOfferLevel = "SpecialOfferRestartPlayableLevel";
    const string KeySpecialOffers = "SpecialOfferSaveData";
    const string KeyAdViewDay = "PrevDayOfYearAdViewByCoinShop";
    const string KeyAdViewsLeft = "RemainCountAdViewByCoinShop";
    const int AdViewsPerDay = 5;

    public bool enableStarterPack = true;
    public DateTime starterPackEndDateTime;
    public SpecialOfferSaveData[] specialOfferSaveDatas = [];

    /// <summary>The level from which the next special offer may start.</summary>
    public int SpecialOfferRestartPlayableLevel;

    public int RemainAdViewByCoinShop = AdViewsPerDay;

    /// <summary>
    /// Gives the pack 24 hours from now; a second call starts the time again. It doesn't bring back
    /// a pack that has been bought, because enableStarterPack stays false.
    /// </summary>
    public void StartStarterPack() =>
        Settings.Secure.SetTime(KeyStarterPackEnd, starterPackEndDateTime = Clock.Now.AddHours(24));

    public bool IsStarterPackAvailable() => enableStarterPack && starterPackEndDateTime > Clock.Now;

    public void PurchasedStarterPack()
    {
        Settings.Secure.Set(KeyStarterPackEnabled, enableStarterPack = false);
        // Raised after the switch is off, so that listeners already find the pack unavailable.
        Dispatcher(eUserDataType.STARTER_PACK);
    }

    /// <summary>The first running offer, or -1. The starter pack goes before them all.</summary>
    public int GetAvailableSpecialOfferIndex() =>
        IsStarterPackAvailable()
            ? -1
            : Array.FindIndex(specialOfferSaveDatas, offer => !offer.AlreadyPurchased && offer.EndDateTime > Clock.Now);

    /// <summary>
    /// EndDateTime is left out of the record, so an offer's EndTimeStamp must be up to date before
    /// this call.
    /// </summary>
    public void SaveSpecialOffer()
    {
        Settings.Secure.Set(KeySpecialOfferLevel, SpecialOfferRestartPlayableLevel);
        Settings.Secure.SetRecord(KeySpecialOffers, specialOfferSaveDatas);
    }

    public void SaveADViewByCoinShop() => Settings.Secure.Set(KeyAdViewsLeft, RemainAdViewByCoinShop);

    void LoadStarterPack()
    {
        enableStarterPack = Settings.Secure.GetBool(KeyStarterPackEnabled, true);
        // Without a stored end the pack ends now, and so isn't available until StartStarterPack is
        // called.
        starterPackEndDateTime = Settings.Secure.GetTime(KeyStarterPackEnd, Clock.Now);
    }

    void LoadSpecialOffers()
    {
        SpecialOfferRestartPlayableLevel = Settings.Secure.GetInt(KeySpecialOfferLevel);
        var stored = Settings.Secure.GetRecord<SpecialOfferSaveData[]>(KeySpecialOffers);
        // Always gives four offers: two stored ones are kept and joined by two new ones, and any
        // beyond the fourth are dropped.
        specialOfferSaveDatas = [.. Enumerable.Range(0, MAX_SPECIAL_OFFER).Select(i => stored?.ElementAtOrDefault(i) ?? new())];
        // Rebuilds the date that isn't stored. A new offer's stamp of 0 gives a date long past, so
        // it doesn't count as running.
        foreach (var offer in specialOfferSaveDatas)
            offer.EndDateTime = Utils.UnixTimeStampToDateTime(offer.EndTimeStamp);
        if (stored is null)
            SaveSpecialOffer();
    }

    void LoadADViewByCoinShop()
    {
        var today = Clock.Now.DayOfYear;
        // A missing day reads as yesterday, which counts as a new day and gives the full five
        // views. On the same day the stored remainder is kept, so a restart doesn't refill it.
        var isSameDay = Settings.Secure.GetInt(KeyAdViewDay, today - 1) == today;
        Settings.Secure.Set(KeyAdViewDay, today);
        RemainAdViewByCoinShop = isSameDay ? Settings.Secure.GetInt(KeyAdViewsLeft, AdViewsPerDay) : AdViewsPerDay;
        SaveADViewByCoinShop();
    }

    /// <summary>One of the timed special offers.</summary>
    public sealed class SpecialOfferSaveData
    {
        [JsonIgnore]
        public DateTime EndDateTime = Clock.Now;

        public long EndTimeStamp;
        public bool AlreadyPurchased;

        /// <summary>
        /// The stamp is taken from the date, and saving comes last so that it includes both.
        /// Started at level 50, an offer holds the next one back to level 80; bought at level 52,
        /// it lowers that to 72.
        /// </summary>
        public void Start()
        {
            AlreadyPurchased = false;
            EndDateTime = Clock.Now.AddHours(12);
            EndTimeStamp = Utils.ConvertToTimestamp(EndDateTime);
            PostponeNextOffer(levels: 30);
        }

        public void Purchased()
        {
            AlreadyPurchased = true;
            PostponeNextOffer(levels: 20);
        }

        /// <summary>
        /// Saves the manager's array, so the changes to an offer are stored only if it is an
        /// element of that array.
        /// </summary>
        static void PostponeNextOffer(int levels)
        {
            Instance.SpecialOfferRestartPlayableLevel = Instance.CurrentLevelNo + levels;
            Instance.SaveSpecialOffer();
        }
    }
}
