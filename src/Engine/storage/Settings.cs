namespace OrbitShore.Engine;

/// <summary>The run's two settings stores.</summary>
public static class Settings
{
    static readonly RunStatic<SettingsStore> plain = new(() => SettingsStore.Open(Files.Persistent, "preferences"));
    static readonly RunStatic<SettingsStore> secure = new(() => SettingsStore.OpenAuthenticated(Files.Persistent, "progress"));

    /// <summary>For switches and bookkeeping.</summary>
    public static SettingsStore Plain => plain.Value;

    /// <summary>For everything that has value to the player.</summary>
    public static SettingsStore Secure => secure.Value;

    /// <summary>Makes all that a using block changes, say a payment and its goods, one write to each store.</summary>
    public static SettingsTransaction Transaction() => new(Secure, Plain);

    public static void Flush()
    {
        Secure.Flush();
        Plain.Flush();
    }
}
