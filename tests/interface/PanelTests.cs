/*
 * Checks the containers that bring interface in and out: banners, pages made of panels, a strip of
 * pages that is dragged sideways, and a panel zoomed by two fingers. The tests build small node
 * trees or open a real banner, let time pass, and compare what is active and where it rests.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class PanelTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_banner_leads_to_the_store_and_leaves_unless_told_to_stay(bool stays, int left)
    {
        using var game = TestGame.WithManagers();
        var banner = BannerManager.Instance.Open(BannerType.BannerUpdate)!;
        banner.stopShowDelay = stays;
        // One banner at a time: a second request gets null while the first still stands.
        Assert.Null(BannerManager.Instance.Open(BannerType.CompleteQuest));

        game.Tap("PressGoToMarketButton");
        game.Run(3);
        Assert.Single(game.OpenedAddresses);
        Assert.Equal((stays, left), (banner.Exists(), BannerManager.Instance.OpenedBannerCount));
    }

    [Fact]
    public void Pages_wait_for_their_panels_even_while_paused_and_leave_optional_ones_alone()
    {
        using var game = TestGame.Empty();
        Node menu = new CPanel(hide: new Clip("Hide", 0.5f)).Named("Menu");
        Node map = new CPanel().Named("Map"), bar = new CPanel().Named("Bar");
        // The question mark makes Bar optional on Travel, so that page neither waits for it nor
        // changes it, and it stays as Home left it.
        var server = new UIServer("Home", new("Home", "Menu", "Bar"), new("Travel", "Map", "?Bar"));
        game.Attach(server.Holding(menu, map, bar));
        game.Step();
        Assert.Equal((true, false, true), (menu.Active, map.Active, bar.Active));

        UIServer.SetPause(true);
        server.ShowPage("Travel");
        // Arrives while Menu is still playing its half-second hide, and is ignored: the page
        // reached below is Travel.
        server.ShowPreviousPage();
        game.Run(0.6f);
        Assert.Equal((false, true, true), (menu.Active, map.Active, bar.Active));

        server.ShowPreviousPage();
        server.HideAll();
        // Menu goes away in the middle of its animation, and the shared count of running
        // animations must still return to zero.
        menu.Destroy();
        Assert.Equal(("Home", 0), (server.currentPage, CPanel.uiAnimation));
    }

    /// <summary>
    /// The strip starts on the middle page. A drag of 600 either way leads to the page at that end,
    /// while 30 is too little and springs back.
    /// </summary>
    [Theory]
    [InlineData(600, 0)]
    [InlineData(-600, 2)]
    [InlineData(-30, 1)]
    public void The_page_strip_settles_on_the_page_it_was_dragged_to_and_holds_at_its_ends(float drag, int page)
    {
        using var game = TestGame.WithManagers();
        Node[] pages = [new(), new(), new()], marks = [new(), new(), new()];
        Node[] centres = [new Node().At(50, 0), new Node().At(-50, 0)];
        var strip = new Node("Strip", pages);
        var manager = new ScrollManager(strip, pages, centres, marks, []).Sized(300).Holding([strip, .. centres]);
        game.Attach(Kit.Screen(Depths.Scene, manager));
        game.Run(2);

        var start = new Vector2(360, 640);
        game.Drag(start, start + new Vector2(drag, 0));
        Assert.InRange(strip.Position.X, -600, 0);
        game.Run(2);
        Assert.Equal(-300f * page, strip.Position.X, tolerance: 0.5f);
        Assert.Same(marks[page], Assert.Single(marks, mark => mark.Active));
    }

    [Fact]
    public void A_pinch_stops_shrinking_once_the_content_is_tiny()
    {
        using var game = TestGame.Empty();
        var content = new Node().Sized(1000);
        var panel = game.Attach(new ZoomPanel(content).Sized(500).Holding(content));
        // The fingers close from 700 to about 1.7 units. Followed all the way, that would shrink
        // the content to about 0.0024, so the scale must stop at its lower limit.
        for (var frame = 0; frame < 600; frame++)
        {
            panel.Touches = (Vector2.Zero, new(700 * MathF.Pow(0.99f, frame), 0));
            game.Step();
        }
        Assert.InRange(content.Scale.X, 0.08f, 0.1f);
    }
}
