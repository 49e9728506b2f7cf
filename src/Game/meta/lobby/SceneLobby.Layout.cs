/*
 * Builds the lobby's node tree around the room manager's own layout and fills the scene's fields
 * on the way. Template's factory makes a new SceneLobby and hands it to Layout, which hangs the
 * sliding groups on the manager's anchors and wraps everything in one screen. OnStart, the arrival
 * steps and the slides rely on the fields set here, so a node taken out of the tree leaves its
 * field null for them.
 */
using OrbitShore.Game.QV;
using OrbitShore.Game.QVBuildUp;
using static OrbitShore.Game.SceneLobby.eLobbyTransformPosition;

namespace OrbitShore.Game;

public sealed partial class SceneLobby
{
    const float ButtonHeight = 128, IconScale = 0.82f;

    public static Template Template { get; } = new("Lobby", () => Layout(new SceneLobby()));

    static Node Layout(SceneLobby lobby)
    {
        // Comes first because the anchors used below belong to this manager.
        var buildUp = lobby.buildUp = BuildUpManager.Layout();
        // The column is handed the same list that OnSceneShow subscribes to and TickIcons walks.
        buildUp.AnchorTopLeft.Holding(
            lobby.Group(Left, BaseLobbyIcon.Column(lobby.icons)
                .Pivoted(Anchor.Top).Scaled(IconScale).At(Anchor.TopLeft, 74, -110)));
        // Two groups share this corner but leave by different edges: the options button goes up,
        // the episode button to the right.
        buildUp.AnchorTopRight.Holding(
            lobby.Group(Top, UIOptionButton.Layout().At(Anchor.TopRight, -52, -47)),
            lobby.Group(Right, EpisodeButton(lobby)
                .Pivoted(Anchor.Top).Scaled(IconScale).At(Anchor.TopRight, -74, -110)));
        buildUp.AnchorBottomCenter.Holding(
            lobby.Group(Bottom, new Node("Buttons", TaskButton(lobby).At(-222, 0), LevelButton(lobby).At(130, 0))
                .At(Anchor.Bottom, 0, 92)));

        var screen = Kit.Screen(Depths.Scene,
            buildUp.AnchorsLayout(),
            lobby.trRewardPoint = new Node("RewardPoint").At(Anchor.Bottom, 130, 260),
            lobby._parentEpi = new Node("Episodes").Hidden());
        // The lobby and the room manager share the screen's camera; Fly uses it to turn the reward
        // point into a viewport position.
        lobby.currentCamera = buildUp.UICamera = screen.Camera!;
        return lobby.Holding(buildUp, screen);
    }

    /// <summary>
    /// The motion does not start when the button appears; OnUpdate restarts it once the player has
    /// been idle long enough.
    /// </summary>
    static Node LevelButton(SceneLobby lobby) => lobby.objLevel =
        Kit.Button(Tone.Primary, lobby.txtLevel = Kit.Caption(), lobby.OnClickPlay, width: 420, ButtonHeight)
            .With(new Motion(button => button.ScaleTo(1.07f, 0.32f, Ease.InOutSine).Looped(8, LoopMode.Yoyo))
            {
                PlayOnEnable = false,
            });

    static Node TaskButton(SceneLobby lobby)
    {
        // The new-episode sign pops in on its own node and bobs on the wrapper around it, so the
        // two motions don't fight over one node. CheckNewEpisode finds the bobbing through that
        // wrapper.
        var alerts = new Node("Alerts",
            lobby.objAlertTask = Appearing(Kit.Badge(Kit.Caption().Showing("!")).Scaled(1.25f).Pulsing(0.16f))
                .Named("TaskAlert").At(102, 54),
            lobby.objUnTask = Appearing(Kit.Tick(66, 70, tickSize: 44)).At(98, 58),
            new Node("Bobbing", lobby.objNewEpisodeAlert = Appearing(NewEpisodeSign()).At(0, 70))
                .With(new Motion(sign => sign.MoveBy(new(0, 14), 0.55f, Ease.InOutSine).Swinging()) { PlayOnEnable = false }));
        // Hiding the common parent leaves each alert's own Active flag alone, so after a build
        // they return in the state the checks gave them.
        lobby._hideBtn = [alerts];

        return Kit.ButtonWith(Tone.Secondary, lobby.OnPressTask, width: 236, ButtonHeight,
                Kit.Icon("icons/tasks", 82).At(-66, 1).Turned(6),
                Kit.Heading(132, 40, Tone.Secondary.Outline()).Says("LOBBY_TASKS").At(38, 0))
            .Holding(alerts);
    }

    static Node NewEpisodeSign() => new("NewEpisode",
        Image.Of("ui/sign_down").At(0, 54)
            .Holding(Kit.Heading(196, 32, Tone.Reward.Outline()).Says("LOBBY_NEW_EPISODE").At(0, 14)));

    static Node EpisodeButton(SceneLobby lobby) => Kit.Pressable(new Node("Medallion",
            Image.Of("ui/round_navy").Sized(128).At(0, 11),
            Kit.Icon("icons/episodes", 100).At(0, 16),
            Kit.Frame("ui/pill", 160, 52, Kit.Heading(132, 29).Says("LOBBY_EPISODES")).Scaled(0.8f).At(0, -52)).Sized(136, 150),
        lobby.OnPressEpisode);

    /// <summary>Hidden at first; it springs up whenever it is switched on.</summary>
    static Node Appearing(Node content) => new Node(content.Name, content).PoppingIn().Hidden();

    /// <summary>
    /// The stretched wrapper is what slides, so the content keeps its own anchor, offset and scale.
    /// It is stretched before it is added to the list, because the list item records its position
    /// at that moment.
    /// </summary>
    Node Group(eLobbyTransformPosition edge, Node content)
    {
        var group = new Node($"{edge}", content).Stretched();
        listPosition.Add(new(edge, group));
        return group;
    }
}
