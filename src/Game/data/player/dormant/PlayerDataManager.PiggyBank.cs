/*
 * Leads the player through three piggy banks, which hold 400, 700 and 1000 jewels. PiggyBankStep
 * selects the size and the condition for the current bank. Jewels and cleared stages are counted
 * for that bank alone, and IncreasePiggyBankStep clears both when it moves on. Each change made
 * through a method here saves the whole state at once.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    const string KeyPiggyBankStep = "PiggyBankStep";
    const string KeyPiggyBankJewel = "PiggyBankJewel";
    const string KeyPiggyBankStages = "PiggyBankClearedStage";
    const string KeyFirstPiggyBank = "FirstPiggyBank";
    const string KeyFirstPiggyBankFull = "FirstPiggyBankFull";
    /// <summary>
    /// Matches no case in IsEnablePiggyBank, and IncreasePiggyBankStep keeps it, so the banks stay
    /// off from then on.
    /// </summary>
    const int NoMorePiggyBanks = -1;

    public readonly int[] PiggyBankMaxJewelBySteps = [400, 700, 1000];

    /// <summary>Which of the three banks is being filled, or -1 after the last.</summary>
    public int PiggyBankStep;

    public int PiggyBankJewel;
    public int PiggyBankClearedStageCount;
    public bool FirstPiggyBank = true;
    public bool FirstPiggyBankFull = true;

    /// <summary>
    /// The first bank opens by level. The later ones open by stages cleared since the bank before,
    /// as the count restarts with each step.
    /// </summary>
    public bool IsEnablePiggyBank() => PiggyBankStep switch
    {
        0 => CurrentLevelNo >= 27,
        1 => PiggyBankClearedStageCount >= 10,
        2 => PiggyBankClearedStageCount >= 20,
        _ => false,
    };

    public bool IsPiggyBankFull() => PiggyBankJewel >= GetCurrentPiggyBankMaxJewel();

    /// <summary>
    /// Any step other than 0 or 1 gets the last size, so -1 is never used as an index.
    /// </summary>
    public int GetCurrentPiggyBankMaxJewel() =>
        PiggyBankStep is 0 or 1 ? PiggyBankMaxJewelBySteps[PiggyBankStep] : PiggyBankMaxJewelBySteps[^1];

    public void IncreasePiggyBankStep()
    {
        PiggyBankJewel = PiggyBankClearedStageCount = 0;
        // Runs 0, 1, 2 and then -1, where it stays.
        PiggyBankStep = PiggyBankStep is 0 or 1 ? PiggyBankStep + 1 : NoMorePiggyBanks;
        SavePiggyBank();
    }

    public void IncreasePiggyBankJewel(int incValue)
    {
        // What doesn't fit is lost: with 390 in the first bank, adding 25 gives 400.
        PiggyBankJewel = Math.Min(GetCurrentPiggyBankMaxJewel(), PiggyBankJewel + incValue);
        SavePiggyBank();
    }

    public void PiggyBankClearedStage()
    {
        PiggyBankClearedStageCount++;
        SavePiggyBank();
    }

    /// <summary>
    /// Also stores the two first-time switches, so code that changes them directly has to call this
    /// afterwards.
    /// </summary>
    public void SavePiggyBank()
    {
        Settings.Secure.Set(KeyPiggyBankStep, PiggyBankStep);
        Settings.Secure.Set(KeyPiggyBankJewel, PiggyBankJewel);
        Settings.Secure.Set(KeyPiggyBankStages, PiggyBankClearedStageCount);
        Settings.Secure.Set(KeyFirstPiggyBank, FirstPiggyBank);
        Settings.Secure.Set(KeyFirstPiggyBankFull, FirstPiggyBankFull);
    }

    void LoadPiggyBank()
    {
        PiggyBankStep = Settings.Secure.GetInt(KeyPiggyBankStep);
        PiggyBankJewel = Settings.Secure.GetInt(KeyPiggyBankJewel);
        PiggyBankClearedStageCount = Settings.Secure.GetInt(KeyPiggyBankStages);
        FirstPiggyBank = Settings.Secure.GetBool(KeyFirstPiggyBank, true);
        FirstPiggyBankFull = Settings.Secure.GetBool(KeyFirstPiggyBankFull, true);
    }
}
