/*
 * Checks the decorating of rooms: which tasks are offered, how one is paid for and saved, how
 * episodes follow each other, and how keys, bundles and prices are worked out. The tests lay out
 * small rooms with Thing and Of and act through BuildUpManager. A task passes through two stages:
 * paying records it as the task in progress, and accepting clears that, after which its followers
 * can be offered. Buy and Accept play these stages for the tests.
 */
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using static OrbitShore.Tests.SmallRoom;

namespace OrbitShore.Tests;

public sealed class BuildUpTests
{
    static BuildUpManager Manager => BuildUpManager.Instance;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// The indices in the order of the manager's list, so one comparison checks both choice and
    /// order.
    /// </summary>
    static string Offered => string.Join(' ', Manager.ListActiveData.Select(task => task.index));

    [Fact]
    public void A_bought_task_stays_listed_and_blocks_its_followers_until_it_is_accepted()
    {
        using var game = TestGame.InRoom(stars: 5);
        // At most three tasks are offered, lowest index first. Object 3 waits for 2, while the
        // unknown 99 does not hold back object 1.
        game.ShowRoom(Thing(1, after: [0, 99]), Thing(2), Thing(3, after: [2]), Thing(4), Thing(5), Thing(6), Thing(7));
        Assert.Equal("1 2 4", Offered);

        Buy(2);
        // One of seven tasks is done, and 100 / 7 rounded down gives 14.
        Assert.Equal(("1 2 4", 14, 0), (Offered, Manager.GetEpisodeProgress(0), Manager.GetEpisodeProgress(-1)));

        Accept();
        Assert.Equal("1 3 4", Offered);
    }

    [Fact]
    public void Objects_that_wait_for_each_other_are_still_offered_one_at_a_time()
    {
        using var game = TestGame.InRoom();
        // Neither could ever come first if the order were strict, so one is offered anyway and the
        // player is not stuck.
        game.ShowRoom(Thing(1, after: [2]), Thing(2, after: [1]));
        Assert.Equal("1", Offered);
    }

    [Fact]
    public void A_payment_and_all_it_buys_survive_a_kill_before_anything_is_shown()
    {
        using var game = TestGame.InRoom(built: 1, stars: 5);
        // Makes this the last episode, so that completing the room also sets the flag checked
        // below.
        ServerDataTable.MAX_EPISODE = 1;
        var room = game.ShowRoom(Thing(1), Thing(2, with: [0, 1, 3], price: 2, variant: 3), Thing(3, after: [2])).episodePrefab!;
        var task = Manager.GetEpisodeItemOrNull(2)!;

        // The second payment for the same task is refused, so the price of 2 is taken once and 3
        // of the 5 stars remain.
        Assert.Equal((true, false), (Manager.PayForTask(task), Manager.PayForTask(task)));
        // Payment changes the saved state but not the pictures, which follow only with
        // UpdateUserEpisodeData.
        Assert.All(room.listDatas[2..], data => Assert.Same(data.baseImage, data.ShownImage));

        // Opened afresh from the stored data, so it shows what a killed game would find and not
        // what is in memory.
        var saved = SettingsStore.OpenAuthenticated(game.Data, "progress");
        // The bought object 2 and its companion 3 take variant 3. Object 1 was built before and
        // keeps its 1, and object 0 stays at 0.
        Assert.Equal([0, 1, 3, 3], Enumerable.Range(0, 4).Select(index => saved.GetInt($"001-{index}")));
        Assert.Equal((3, 2), (saved.GetInt("SOFT_KRX"), saved.GetInt("001-TaskProgress")));
        Assert.True(saved.GetBool("AllClearedEpisode"));

        Manager.UpdateUserEpisodeData(2, 3);
        // Variants count from 1 and the images from 0, so variant 3 is images[2].
        Assert.Same(room.GetData(3)!.images[2], room.GetData(3)!.ShownImage);
    }

    [Fact]
    public void A_task_beyond_the_balance_changes_nothing()
    {
        using var game = TestGame.InRoom(stars: 2);
        game.ShowRoom(Thing(1, price: 3));
        Assert.Equal((false, false), (Manager.IsTaskDoRunAbled(), Manager.PayForTask(Manager.ListActiveData[0])));
        Assert.Equal((2, BuildUpManager.NoTask), (Player.SoftCoin, BuildUpManager.TaskInProgress));
    }

    [Fact]
    public void The_player_moves_on_only_with_a_room_and_never_skips_an_episode()
    {
        using var game = TestGame.InRoom();
        var parlour = Manager.episodePrefab;
        // In turn: no bundle, one made for episode 3, two objects with the same index, a negative
        // price, and a variant out of range. Each must be refused before the player's episode or
        // the room changes.
        Bundle?[] unusable =
            [null, Of(3, Thing(1)), Of(2, Thing(1), Thing(1)), Of(2, Thing(1, price: -5)), Of(2, Thing(1, variant: 4))];
        Assert.All(unusable, bundle => Assert.False(Manager.OpenEpisode(2, bundle)));
        Assert.Equal((1, 1, parlour), (Player.PlayingEpisodeNo, Player.CurrentEpisodeNo.Value, Manager.episodePrefab));

        Assert.True(Manager.OpenEpisode(2, Of(2, Thing(1))));
        // Opening the same episode again succeeds but must not move the player on to a third.
        Assert.True(Manager.OpenEpisode(2, Of(2, Thing(1))));
        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal((2, 2), (BuildUpManager.EpisodeNo, Player.CurrentEpisodeNo.Value));
    }

    [Fact]
    public void A_new_episode_opens_with_its_dialogue_and_then_asks_for_a_rating()
    {
        using var game = TestGame.InRoom();
        Manager.OpenEpisode(2, BuildUpManager.LoadBuiltInBundle(2));
        game.RunUntil(PopupType.PopupEpisodeDialog);
        game.Tap("OnPressSkipButton");
        game.RunUntil(PopupType.PopupRating);
        Assert.Equal(Playlists.Lobby2, Audio.Mixer.Playlist);
    }

    [Fact]
    public void Only_a_built_object_answers_a_press()
    {
        using var game = TestGame.InRoom(built: 1);
        var room = game.ShowRoom(Thing(1), Thing(2)).episodePrefab!;
        // Object 1 is pressed again at the end to show that the press on the unbuilt one did not
        // stop the room from answering.
        Assert.Equal([true, false, true], ((int[])[1, 2, 1]).Select(IsPunched));

        bool IsPunched(int index)
        {
            var target = room.GetData(index)!.target;
            // Lets an earlier punch die down, so that the scale read below belongs to this press.
            game.Run(1);
            game.Tap(TestGame.ScreenPointOf(target));
            game.Run(0.05f);
            return target.WorldScale.X > 1.01f;
        }
    }

    // The names of keys, bundles and pictures all grow from the episode text; a server row may point at another bundle.
    [Theory]
    [InlineData(7, 0, "007-3", "ep-007")]
    [InlineData(123, 0, "123-3", "ep-123")]
    [InlineData(9999, 0, "9999-3", "ep-9999")]
    [InlineData(10000, 0, "10000-3", "ep-10000")]
    [InlineData(10001, 0, "10001-3", "ep-10001")]
    [InlineData(5, 3, "005-3", "ep-003")]
    [InlineData(10002, 10001, "10002-3", "ep-10001")]
    public void An_episode_names_its_keys_and_its_bundle(int episode, int bundle, string objectKey, string bundleName)
    {
        using var game = TestGame.WithManagers();
        // Zero stands for no server row, and the bundle then takes the episode's own number. With
        // a row, episode 5 keeps the key 005-3 but loads ep-003. Numbers are padded to three
        // digits and longer ones are left whole.
        if (bundle != 0)
            ServerDataTable.Instance.m_dicTableEpisode[episode] = new() { episode = episode, episode_bundle_id = bundle };
        Assert.Equal((objectKey, bundleName), (EpisodeKeys.ObjectState(episode, 3), BuildUpManager.GetEpisodeBundleName(episode)));
    }

    /// <summary>
    /// The first object of the first episode is free. Within episode 2, two objects further on cost
    /// 10 more, and from episode 11 to 20 the same object costs 100 more.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 3, 700)]
    [InlineData(2, 1, 690)]
    [InlineData(11, 4, 1260)]
    [InlineData(20, 4, 1360)]
    public void The_formula_price_rises_with_episode_and_object(int episode, int index, int price) =>
        Assert.Equal(price, EpisodePrefab.GetProbPrice(episode, index));

    /// <summary>
    /// The event goes out while the task still counts as in progress, which is why a bought task
    /// stays in the list.
    /// </summary>
    static void Buy(int index)
    {
        Assert.True(Manager.PayForTask(Manager.GetEpisodeItemOrNull(index)!));
        Manager.Dispatcher(BuildUpManager.eBuildEventType.BuildComplete);
    }

    static void Accept()
    {
        // Must be cleared before the event, because the list is rebuilt from it. Otherwise the
        // task would stay listed as it does after Buy.
        BuildUpManager.TaskInProgress = BuildUpManager.NoTask;
        Manager.Dispatcher(BuildUpManager.eBuildEventType.BuildComplete);
    }
}
