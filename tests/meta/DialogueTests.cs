/*
 * Tests the episode dialogue popup: the order of its lines, their typing, the speaker on stage,
 * skipping, closing and the commands in braces. A test that plays a dialogue first starts a
 * TestGame, then gets the popup from the shared PopupManager through Open and moves time on by
 * taps and runs. Line derives the text key from the step, so the expected text can be looked up
 * under the same key. The command test needs no game, because it calls static methods on plain
 * strings.
 */
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using static OrbitShore.Game.QVBuildUp.BuildUpManager.eBuildEventType;

namespace OrbitShore.Tests;

public sealed class DialogueTests
{
    static readonly Vector2 Middle = new(360, 640);

    [Fact]
    public void Lines_play_in_the_order_of_their_steps_under_their_speakers_names()
    {
        using var game = TestGame.InRoom();
        var closes = 0;
        // The steps are handed over as 3, 1, 2, so reading them back as 1, 2, 3 proves a sort and
        // not the order of the arguments.
        Open(Line(3, "CLIENT", "RIGHT"), Line(1, "MAIN_1", "LEFT"), Line(2, "MAIN_2", "RIGHT")).SetCloseEvent(() => closes++);

        Assert.Equal(
            [$"Marnie: {Kit.TextOf("EP1_0_1")}", $"Otto: {Kit.TextOf("EP1_0_2")}", $"Captain Bram: {Kit.TextOf("EP1_0_3")}"],
            game.ReadDialogue());
        // One close event, and input open again, once the last line has been read.
        Assert.Equal((1, true), (closes, Input.IsOpen));
    }

    [Fact]
    public void A_line_is_typed_letter_by_letter_and_neither_an_early_tap_nor_the_back_key_loses_it()
    {
        using var game = TestGame.InRoom();
        var dialogue = Open(Line(1, "MAIN_1", "LEFT"), Line(2, "MAIN_2", "RIGHT"));
        // Presses the back key until the first letter is out. The tap is held back as soon as the
        // speech node is active or a letter is typed, so it is the early taps that are tried here.
        while (dialogue.TypedText == "")
        {
            game.PressBack();
            if (dialogue.TypedText == "" && dialogue.Node.Find("ui/speech") is not { Active: true })
                game.Tap(Middle);
        }

        game.Run(0.51f);
        // Eleven characters, counting both spaces: with one letter out when the loop ends, ten
        // more in 0.51 s fit a pace of 0.05 s a letter.
        Assert.Equal("The Orbit S", dialogue.TypedText);
        // The text node holds the whole line from the start, and typing merely raises the number
        // of characters it shows.
        Assert.Equal(11, dialogue.Node.GetAll<Text>().Single(text => text.Value == Kit.TextOf("EP1_0_1")).VisibleCharacters);
    }

    [Fact]
    public void Only_the_speaker_is_on_stage_even_one_who_changes_sides()
    {
        using var game = TestGame.InRoom();
        var dialogue = Open(Line(1, "MAIN_1", "LEFT"), Line(2, "MAIN_1", "RIGHT"), Line(3, "CLIENT", "LEFT"));
        foreach (var (name, isLeft) in new[] { ("MainChar_1", true), ("MainChar_1", false), ("client", true) })
        {
            game.RunUntil(() => dialogue.TypedText != "");
            // Fails if a second Speaker node is left on stage, or if the node holds more than one
            // figure, as could happen when MAIN_1 moves from left to right.
            var speaker = Assert.Single(dialogue.Node.Branch(), node => node.Name == "Speaker").Children.Single();
            Assert.Equal((name, isLeft), (speaker.Name, TestGame.ScreenPointOf(speaker).X < Middle.X));
            Assert.True(speaker.Get<Skeleton>() is not null || speaker.Require<Image>().Sprite is not null);
            // The line has only begun to be typed here, so two taps are spent on it before the
            // next pass expects the next speaker.
            game.Tap(Middle);
            game.Tap(Middle);
        }
    }

    [Theory]
    [InlineData(0.85f)]
    [InlineData(2)]
    public void Skipping_closes_once_and_stops_nothing_but_the_dialogue(float after)
    {
        using var game = TestGame.InRoom();
        List<BuildUpManager.eBuildEventType> events = [];
        BuildUpManager.Instance.OnDispatcherBuideUp += events.Add;
        var bystander = game.Attach(new Node());
        bystander.MoveX(100, 3);
        var dialogue = Open(Line(1, "MAIN_1", "LEFT"));
        game.Run(after);

        game.Tap("OnPressSkipButton");
        var typed = dialogue.TypedText;
        game.Run(0.4f);
        // Skipped at 0.85 s, the opening sound is still unheard at 1.25 s, so the skip cancelled
        // it; at 2 s it had already played.
        Assert.Equal(after > 1, game.Sounds.Contains(SoundSFX.Clips[SFXIndex.EpisodeOpenDialog]));
        // A second press while the popup is closing must not complete the dialogue again, which
        // the single DialogComplete below proves.
        dialogue.OnPressSkipButton();
        game.Run(0.25f);
        Assert.Equal((PopupType.PopupNone, typed, true), (game.TopPopup, dialogue.TypedText, Input.IsOpen));

        game.Run(2);
        Assert.Equal([DialogStart, DialogComplete], events);
        // The move takes 3 s and at least 0.85 + 0.4 + 0.25 + 2 = 3.5 s have passed, so it has
        // ended unless the skip stopped it.
        Assert.Equal(100, bystander.Position.X);
    }

    [Fact]
    public void Input_comes_back_when_a_closing_dialogue_is_swept_away()
    {
        using var game = TestGame.InRoom();
        Open(Line(1, "MAIN_1", "LEFT"));
        game.Tap("OnPressSkipButton");
        Assert.False(Input.IsOpen);
        // Without close events the popup cannot rely on its callback to open input again.
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        Assert.True(Input.IsOpen);
    }

    [Theory]
    [InlineData("Hello {sound:man_ok:2}world", "Hello world", "sound(man_ok,2)@6")]
    [InlineData("{ab}{cd}Hi{x}", "Hi{x}", "ab()@0 cd()@0 x()@2")]
    [InlineData("Hi {sound", "Hi {sound", "")]
    public void Commands_are_taken_out_of_a_line(string line, string shown, string commands)
    {
        var found = PopupDialog.BuildSpecialCommandList(line).Select(c => $"{c.Name}({string.Join(',', c.Values)})@{c.Index}");
        Assert.Equal((shown, commands), (PopupDialog.StripAllCommands(line), string.Join(' ', found)));
    }

    static PacketDataSpecDialog Line(int step, string talker, string position) => new()
    {
        step = step,
        key = $"EP1_0_{step}",
        talker = talker,
        talker_name = talker == "CLIENT" ? "EP1_CLIENT" : "",
        position = position,
        expression = "HAPPY",
    };

    static PopupDialog Open(params PacketDataSpecDialog[] lines)
    {
        var dialogue = PopupManager.Instance.Create<PopupDialog>(PopupType.PopupEpisodeDialog);
        dialogue.Open([.. lines]);
        return dialogue;
    }
}
