namespace OrbitShore.Game;

// Handlers for services that the game has no buttons for.
public sealed partial class SettingsPanel
{
    public static void OnPressGPGSRanking() { }

    public static void OnPressGPGSAchievement() { }

    public static void OnPressGPGSLoginOrLogout() { }

    public static void OnPressHelpShiftFAQ() { }
}
