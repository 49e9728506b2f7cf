/*
 * Checks that the game can still be played after whatever the monkey did to it. ProvePlayGoesOn
 * clears the way and then runs the checks that suit the current scene, each of which acts like a
 * player and waits through Expect for the effect. It runs as a habit, after a shot that used no
 * ball, and before the last kill of a sitting.
 */
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Pilot;

// Now and then a sensible player takes over, who must be able to decorate and to shoot without restarting the game.
sealed partial class Monkey
{
    void ProvePlayGoesOn()
    {
        // The network has to be up first, or a failed check might only show an outage. It stays up
        // afterwards.
        SetNetwork("up");
        Note("a sensible player takes over");
        wayfinder.ClearTheWay();
        if (game.Scene == SceneType.Game)
        {
            ProveCannonFires();
            if (game.Scene == SceneType.Game && Chance(0.3))
                wayfinder.QuitLevel();
        }
        // The scene is read afresh before each stage because the steps above can change it, for
        // example by quitting the level.
        if (game.Scene == SceneType.MapTool)
            ProvePlayTestStarts();
        if (game.Scene != SceneType.Lobby)
            return;

        ProveCountersAreLive();
        ProveDecoratingGoesOn();
        if (Chance(0.3))
        {
            wayfinder.EnterLevel();
            ProveCannonFires();
        }
    }

    void ProveCannonFires()
    {
        // The count is taken before firing, as the check needs a drop from it.
        var (cannon, shots) = (game.Cannon, game.Cannon.remainCannonBallCount);
        game.Fire(random.Next(60, 120));
        Expect("The cannon does not fire", () => cannon.remainCannonBallCount < shots);
        wayfinder.ClearTheWay();
    }

    void ProvePlayTestStarts()
    {
        // A level number that was left half typed would start a load under the click.
        game.PressKey(Key.Enter);
        wayfinder.ClearTheWay();
        game.Tap("OnClickGamePlay");
        Expect("The play test is neither started nor refused",
            () => game.Scene != SceneType.MapTool || game.TopPopup != PopupType.PopupNone);
        wayfinder.ClearTheWay();
    }

    void ProveCountersAreLive()
    {
        var hub = UIManager.Instance;
        Expect("The top bar does not come back", () => game.Tappable("OnPopupShopCoin") is not null);
        // A counter that is missing fails this just as a held one does.
        Expect("A counter is frozen", () => hub.updateCoin is { IsHeld: false } && hub.updateSoftCoin is { IsHeld: false });
    }

    void ProveDecoratingGoesOn()
    {
        var room = BuildUpManager.Instance;
        // While another room is showing, the first tap only has to bring back the one in play; the
        // tap after it must open a popup.
        if (!room.IsShowingPlayingEpisode)
        {
            game.Tap("OnPressTask");
            Expect("The room does not come back", () => room.IsShowingPlayingEpisode);
            wayfinder.ClearTheWay();
        }

        game.Tap("OnPressTask");
        Expect("The task button does nothing", () => game.TopPopup != PopupType.PopupNone);
        wayfinder.ClearTheWay();
        Expect("An unfinished room offers no task", () => room.IsPlayingEpisodeComplete || room.ListActiveData.Count > 0);
    }

    /// <summary>
    /// RunUntil gives up with a TimeoutException, which is thrown anew with the complaint in front
    /// to tell which check failed. Other exceptions pass through unchanged.
    /// </summary>
    void Expect(string complaint, Func<bool> condition)
    {
        try
        {
            game.RunUntil(condition);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{complaint}. {timeout.Message}");
        }
    }
}
