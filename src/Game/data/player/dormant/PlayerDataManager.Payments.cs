/*
 * Keeps the player's payment figures and the step package index in the plain settings. For the
 * figures a caller changes the fields and then calls SavePayInfo, as AsyncUserData does;
 * IncStepPackageIndex changes and stores its own number. Both start a sync with the server after
 * storing.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    const string KeyPayCount = "P_Count";
    const string KeyPayTotal = "P_Total";
    const string KeyPayDate = "P_Date";
    const string KeyStepPackage = "StepP_Index";
    const int LastStepPackage = 4;

    public int PayCount;
    public float PayTotalDollar;
    public int LastPayUnixTimeStamp;
    public int StepPackageIndex;

    public bool IsPayUser() => PayCount > 0;

    public void SavePayInfo()
    {
        Settings.Plain.Set(KeyPayCount, PayCount);
        Settings.Plain.Set(KeyPayTotal, PayTotalDollar);
        Settings.Plain.Set(KeyPayDate, LastPayUnixTimeStamp);
        NetworkManager.Instance.SyncUserDataToServer();
    }

    public void IncStepPackageIndex()
    {
        // Stops at the last package: 3 becomes 4, and 4 stays 4. The number is stored and synced
        // even when it didn't change.
        StepPackageIndex = Math.Min(LastStepPackage, StepPackageIndex + 1);
        Settings.Plain.Set(KeyStepPackage, StepPackageIndex);
        NetworkManager.Instance.SyncUserDataToServer();
    }

    void LoadPayInfo()
    {
        PayCount = Settings.Plain.GetInt(KeyPayCount);
        PayTotalDollar = Settings.Plain.GetFloat(KeyPayTotal);
        LastPayUnixTimeStamp = Settings.Plain.GetInt(KeyPayDate);
        StepPackageIndex = Settings.Plain.GetInt(KeyStepPackage);
    }
}
