/*
 * Checks the settings popup, the rating popup and the links that leave the game. The tests tap
 * buttons by handler or node name, then look at the mixer, the clipboard, the texts on screen and
 * the addresses opened. Several kill and restart the game to prove that a choice was saved when it
 * was made and not on quitting.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class SettingsAndRatingTests
{
    [Fact]
    public void The_switches_act_at_once_and_survive_a_crash()
    {
        using var game = TestGame.InLobby();
        game.Tap("OnPressMainButton");
        game.Tap("OnToggleSoundBGMButton");
        game.Run(1);
        // Started first, because switching effects off must also silence a sound that is already
        // playing.
        var jingle = SoundSFX.Play(SFXIndex.DailyBonusGet)!;
        // Cleared just before the tap, so the list shows whether the switch itself clicks.
        // Switching effects off makes no sound, while switching them on again below makes one
        // click.
        game.Sounds.Clear();
        game.Tap("OnToggleSoundEffectButton");
        Assert.Equal((0, false), (Audio.Mixer.MusicVolume, jingle.IsPlaying));
        Assert.Empty(game.Sounds);

        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal((0, true), (Audio.Mixer.MusicVolume, Audio.Mixer.EffectsMuted));
        game.Tap("OnPressMainButton");
        var popup = PopupManager.Instance.CurrentPopup!.Node;
        // The toggles work in reverse: on means that the sound is switched off, as the muted mixer
        // above shows.
        Assert.Equal([true, true], popup.GetAll<Toggle>().Select(toggle => toggle.IsOn));
        Assert.DoesNotContain(popup.Branch(), node => node.Name == "icon");

        game.Tap("OnToggleSoundBGMButton");
        game.Sounds.Clear();
        game.Tap("OnToggleSoundEffectButton");
        Assert.Equal(1, Audio.Mixer.MusicVolume);
        Assert.Equal([SoundSFX.Clips[SFXIndex.ButtonClick]], game.Sounds);
    }

    [Fact]
    public void Copying_fills_the_clipboard_and_shows_one_passing_toast()
    {
        const string Message = "The Uid has been copied to the clipboard.";
        using var game = TestGame.InLobby();
        game.Tap("OnPressMainButton");
        game.Tap("OnPressCopyToClipboard");
        game.Tap("OnPressCopyToClipboard");
        Assert.Equal("Uid : 0", game.Clipboard);
        // The second tap must not stack another toast on the first.
        Assert.Single(game.Texts(), Message);
        Assert.Contains(game.Texts(), text => text.StartsWith("Ver : 1.0.0-", StringComparison.Ordinal));

        game.Tap("Home");
        game.Run(3);
        Assert.Equal(PopupType.PopupNone, game.TopPopup);
        Assert.DoesNotContain(Message, game.Texts());
    }

    [Theory]
    [InlineData(UIOptionButton.OptionMenuType.Lobby, "Home", "OnPressTitle")]
    [InlineData(UIOptionButton.OptionMenuType.Game, "OnPressTitle", "Home")]
    public void The_settings_lead_home_from_the_lobby_and_out_of_the_game_elsewhere(
        UIOptionButton.OptionMenuType type, string shown, string hidden)
    {
        using var game = TestGame.InLobby();
        PopupManager.Instance.Create<PopupSetting>(PopupType.PopupSetting).Open(type);
        game.Run(1);
        Assert.Null(game.Tappable(hidden));

        game.Tap(shown);
        game.Run(1);
        // Elsewhere than in the lobby the button asks the app to quit and leaves the popup open.
        // In the lobby it merely closes the popup.
        var quits = type == UIOptionButton.OptionMenuType.Game;
        Assert.Equal((quits, quits ? PopupType.PopupSetting : PopupType.PopupNone), (game.App.QuitRequested, game.TopPopup));
    }

    [Theory]
    [InlineData(true, "OnPressRating", 1)]
    [InlineData(false, "OnPressRating", 1)]
    [InlineData(false, "OnEventClose", 0)]
    public void Only_the_rate_button_opens_the_store_and_is_remembered(bool isTypeA, string button, int rated)
    {
        using var game = TestGame.InLobby();
        // Set after opening but before the next step, which is when the text for the chosen type
        // has to show.
        PopupManager.Instance.Open<PopupRating>(PopupType.PopupRating).IsTypeA = isTypeA;
        game.Step();
        Assert.Equal((isTypeA, !isTypeA), (Shows("RATING_DESC_A"), Shows("RATING_DESC_B")));

        game.Tap(button);
        game.RunUntil(PopupType.PopupNone);
        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal(rated, PlayerDataManager.Instance.isRating);
        // Repeating the address 0 or 1 times gives the empty list or the single entry, so one
        // comparison serves all cases.
        Assert.Equal(Enumerable.Repeat(new Uri(UIManager.StoreURL), rated), game.OpenedAddresses);

        bool Shows(string key) => game.Texts().Contains(Kit.TextOf(key));
    }

    /// <summary>
    /// An address opens only if it is absolute and its scheme is http or https. The last one has no
    /// scheme and is refused as well.
    /// </summary>
    [Theory]
    [InlineData("https://pages.example/orbit?id=", true)]
    [InlineData("http://pages.example/", true)]
    [InlineData("file:///etc/", false)]
    [InlineData("javascript:alert(1)//", false)]
    [InlineData("pages.example/", false)]
    public void The_store_and_fan_pages_open_only_at_a_web_address(string address, bool opens)
    {
        // With two dollar signs the single braces are plain JSON and the double ones insert the
        // address.
        var overrides = $$"""{ "StorePageURL": "{{address}}", "FanPageURL": "{{address}}" }""";
        // The file is written while the game is launching, so that the configuration is read with
        // these overrides in place.
        using var game = TestGame.InLobby(new() { Prepare = launching => launching.Data.Write(GameConfig.FileName, overrides) });
        PopupManager.Instance.Open<PopupRating>(PopupType.PopupRating);
        game.Tap("OnPressRating");
        game.RunUntil(PopupType.PopupNone);
        PopupManager.Instance.Open(PopupType.PopupLikeFanPage);
        game.Tap("OnEventPressLink");

        // The press on the rate button is remembered even when the address is refused and nothing
        // opens.
        Assert.Equal(1, PlayerDataManager.Instance.isRating);
        Assert.Equal(opens ? [new Uri(UIManager.StoreURL), new Uri(address)] : [], game.OpenedAddresses);
    }
}
