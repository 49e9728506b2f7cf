/*
 * Tests the popup that lists the episodes: what its cards say, how it borrows the canvas scaling,
 * and how a past room is visited from it. Each test opens the list with the lobby's episode button
 * and reads the result from the nodes or from the shared PopupManager and BuildUpManager.
 */
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Tests;

public sealed class EpisodeListTests
{
    static BuildUpManager Manager => BuildUpManager.Instance;

    [Fact]
    public void Each_card_shows_what_can_be_done_with_its_episode()
    {
        using var game = TestGame.InRoom(episode: 2, built: 3);
        // Three episodes give three cards, and a fourth says that more will come.
        ServerDataTable.MAX_EPISODE = 3;
        game.Tap("OnPressEpisode");

        var cards = PopupManager.Instance.CurrentPopup!.Node.GetAll<EpisodeListItem>();
        Assert.Equal(
            [
                "Episode 1|The Front Parlour|Visit",
                "25%|Episode 2|The Galley Kitchen|Enter",
                "Episode 3|The Attic Bedroom",
                "Coming Soon",
            ],
            cards.Select(card => string.Join('|', card.Node.GetAll<Text>().Select(text => text.Value))));
        // Episode 3 is locked because episode 2 is only 3 of 12 objects, or 25%, complete.
        Assert.Equal([false, false, true, true], cards.Select(card => card.Node.Find("Lock")!.Active));
    }

    [Theory]
    [InlineData("OnPressEnter")]
    [InlineData("Close")]
    public void The_canvas_gets_its_match_back_on_any_close(string button)
    {
        using var game = TestGame.InRoom();
        var popups = PopupManager.Instance;
        // The list sets the match to 0, so a starting value of 0.5 makes both the change and its
        // return visible.
        popups.popupCanvasScaler.MatchWidthOrHeight = popups.origionCanvasScaler = 0.5f;
        game.Tap("OnPressEpisode");
        Assert.Equal(0, popups.popupCanvasScaler.MatchWidthOrHeight);

        game.Tap(button);
        game.RunUntil(PopupType.PopupNone);
        Assert.Equal(0.5f, popups.popupCanvasScaler.MatchWidthOrHeight);
    }

    [Fact]
    public void A_past_room_is_visited_and_the_back_key_returns_to_the_list()
    {
        using var game = TestGame.InRoom(episode: 2, built: 3);
        game.Tap("OnPressEpisode");
        game.Run(1);
        // Dragging 180 to the right moves from the card of episode 2 to that of episode 1.
        game.Drag(new(300, 700), new(480, 700), seconds: 0.1f);
        game.Run(1);
        game.Tap("OnPressEnter");
        game.RunUntil(() => game.Tappable("OnPressSkip") is not null);
        Assert.True(Manager.IsShowing(1));

        game.PressBack();
        game.Run(1);
        // The visit never changed the playing episode, and leaving it brings room 2 back behind
        // the list.
        Assert.Equal((PopupType.PopupEpisodeList, true, 2), (game.TopPopup, Manager.IsShowing(2), game.Episode));
    }
}
