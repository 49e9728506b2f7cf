/*
 * Checks that settings from the data folder are taken whole or not at all: one unusable entry also
 * discards the good iOSAppID beside it.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class GameConfigTests
{
    [Theory]
    [InlineData("""{ "iOSAppID": "7" }""", true)]
    [InlineData("""{ "iOSAppID": "7" """, false)]
    [InlineData("""{ "iOSAppID": "7", "FanPageURL": null }""", false)]
    [InlineData("""{ "iOSAppID": "7", "TableKey": "a key that opens no table at all" }""", false)]
    public void Settings_in_the_data_folder_count_only_when_all_of_them_are_usable(string overrides, bool counts)
    {
        using var game = TestGame.InLobby(new() { Prepare = launching => launching.Data.Write(GameConfig.FileName, overrides) });

        Assert.Equal(counts, GameConfigValue.iOSAppID == "7");
        // The tables must still open, so a refused TableKey may not replace the working one.
        Assert.NotEmpty(ServerDataTable.Instance.m_dicTableEpisode);
    }
}
