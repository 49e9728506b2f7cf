/*
 * Builds the game scene's tree in code and wires its objects to each other. The template makes a
 * new SceneGame and passes it to Layout, which creates the game, control, board and cannon first,
 * because the helpers for the play area, shelf, header and offers take them as arguments. While
 * they build their nodes, these helpers also store some of them in fields of the scene, game,
 * board or cannon. The camera is handed out after that, since it comes from the finished screen.
 * Positions are offsets from an anchor, with y growing upwards.
 */
namespace OrbitShore.Game;

public sealed partial class SceneGame
{
    // With the board's end 300 above the cannon, these leave exactly eleven rows of eleven columns in view.
    const float HeaderHeight = 128, ShelfHeight = 118, CannonHeight = 262, BoardWidth = 700;

    /// <summary>
    /// These go to the Bomb and Shoot buttons on the shelf, so CometGauge belongs to
    /// SpecialCannonType.Shoot.
    /// </summary>
    const int BombGauge = 30, CometGauge = 7;

    public static Template Template { get; } = new("Game", () => Layout(new SceneGame()));

    static Node Layout(SceneGame scene)
    {
        var (game, control, board, cannon) =
            (new GameManager_Normal(), new GameControlManager_Normal(), new GameBoard_Normal(), new Cannon());
        game.gameBoard = board;
        // Game, control and board must share this one cannon, which is also the one placed on the
        // screen and passed to the shelf buttons.
        game.cannon = control.cannon = board.cannon = cannon;

        // The children run from back to front, the backdrop first and the captions last. The
        // character stands at 118 - 8 = 110, so the shelf, which comes after it, covers its lowest
        // 8. CannonCoach has the cannon's own position and must move with it.
        var screen = Kit.Screen(Depths.Scene,
            scene.ImageBG = new Image { Sprite = Art.Get("play/backdrop"), Fit = ImageFit.Cover }.Stretched(),
            PlayArea(board, cannon),
            game.characterAnim = new Skeleton("characters/marnie").Scaled(0.36f).At(Anchor.Bottom, -232, ShelfHeight - 8),
            Shelf(game, cannon),
            cannon.At(Anchor.Bottom, 0, CannonHeight),
            game.buttonMoreBubble_Coin = CoinOffer(game).At(Anchor.Bottom, 262, 200),
            game.buttonMoreBubble_Ads = VideoOffer().At(Anchor.Bottom, 160, 180),
            board.dropBubbleParent = new("Loose bubbles"),
            board.bubbleEffectParent = new("Effects"),
            new CannonCoach(cannon).At(Anchor.Bottom, 0, CannonHeight),
            Header(scene, game),
            game.finaleEffectParent = new FinalePanel().Scaled(1.25f).At(0, 170),
            game.imgParent = new("Start items"),
            Captions(game).At(Anchor.Bottom, 0, 450));
        control.canvasInGame = screen;
        control.cameraInGame = cannon.gameCamera = screen.Camera!;

        // The control comes before the cannon, so that the guide line follows the pointer in the same frame.
        return scene.Holding(game, control, screen);
    }

    // Shots take the pointer wherever it is, so a tall board's thousands of bubbles needn't be searched for a target.
    static Node PlayArea(GameBoard board, Cannon cannon) => new Node("Play area",
        Wall(side: -1),
        Wall(side: 1),
        cannon.cannonControlMaxPos = new Node("Aim limit").At(Anchor.Top, 0, 0),
        board.Sized(BoardWidth, 0).Pivoted(Anchor.TopLeft).At(Anchor.Top, -BoardWidth / 2, 0)
            .Holding(new WallCollider(-Vector2.UnitY).Named("Ceiling").At(Anchor.Top, 0, 0)).PassingPointer())
        .Stretched(top: HeaderHeight);

    // The collider lies a little inside the board, as the aiming ray is thinner than the ball that is seen to bounce.
    static Node Wall(int side) => Image.Of("play/wall").Faded(0.55f).FullHeight(width: 10).At(side * (BoardWidth / 2 + 4), 0)
        .Holding(new WallCollider(new(-side, 0)).OnLayer(PlayLayers.BubbleReflect).At(-side * 12, 0));

    /// <summary>
    /// The offset is 143 - 128 = 15 and follows HeaderHeight: a header 10 higher gives 5, which
    /// lowers the image by 10, just as the top of the play area moves down. The level text stays
    /// unset here, as OnStart fills it in.
    /// </summary>
    static Node Header(SceneGame scene, GameManager game) =>
        Image.Of("play/header").AlongEdge(1, 150).At(0, 143 - HeaderHeight).Holding(
        scene.textLevel = Kit.Heading(190, 34, Palette.Night).At(Anchor.Left, 118, 0),
        Kit.Heading(220, 22, Palette.Night).Says("GAME_SCORE").Tinted(Color.Hex("#9fe6f5")).At(0, 34),
        game.textScore = Kit.Heading(250, 56, Palette.Night).Showing("0").At(0, -12),
        Kit.IconButton(Tone.Danger, "icons/close", scene.OnPressEscapeButton).At(Anchor.Right, -66, 0));

    /// <summary>
    /// The four buttons stand 176 apart and symmetrical about the middle: -264, -88, 88, 264. Only
    /// the first two are kept in fields of the game. The other two get int.MaxValue, which no int
    /// count can exceed.
    /// </summary>
    static Node Shelf(GameManager_Normal game, Cannon cannon) => Image.Of("play/shelf").AlongEdge(0, ShelfHeight).Holding(
        new SpecialCannonPanel().At(0, -2).Holding(
            game.bombButton = new SpecialCannonButton(SpecialCannonType.Bomb, BombGauge, cannon).At(-264, 0),
            game.shootButton = new SpecialCannonButton(SpecialCannonType.Shoot, CometGauge, cannon).At(-88, 0),
            new SpecialCannonButton(SpecialCannonType.Rainbow, int.MaxValue, cannon).At(88, 0),
            new SpecialCannonButton(SpecialCannonType.Thunder, int.MaxValue, cannon).At(264, 0)));

    // Both offers lie below the cannon's horizon, where a tap fires no shot.
    static Button CoinOffer(GameManager_Normal game) => Kit.Pressable(Image.Of("play/more_shots").Holding(
        Kit.Badge(Kit.Caption().Showing($"+{GameManager_Normal.rewardBubbles_Coin}"), 72).Scaled(0.85f).At(-44, 32),
        game.buttonMoreBubble_Price =
            Kit.Counter("icons/coin", game.txtMoreBubble_Rate = Kit.Caption(), 130).Scaled(0.8f).At(6, -56)),
        clicked: null).Named("MoreBubblesByCoin").PoppingIn(delay: 0).Hidden();

    /// <summary>
    /// Starts hidden and without a click handler. Layout stores it in buttonMoreBubble_Ads, which
    /// is how the game gets hold of it.
    /// </summary>
    static Button VideoOffer() =>
        Kit.IconButton(Tone.Reward, "icons/video", clicked: null, 76).Named("MoreBubblesByVideo").Hidden();

    static Node Captions(GameManager_Normal game)
    {
        var praise = Kit.Heading(640, 88, Tone.Danger.Outline());
        praise.BottomColor = Palette.Gold;
        // The order tells the captions apart: 0 is the praise, 1 the bomb and 2 the shoot caption.
        // All start hidden, and the praise has no text yet.
        game.objFreeBubble =
            [praise.Hidden(), GaugeCaption("balls/bomb", "GAME_BOMB_READY"), GaugeCaption("balls/shoot", "GAME_SHOOT_READY")];
        return new("Captions", game.objFreeBubble);
    }

    /// <summary>
    /// The icon spans -250 to -142 and the text -134 to 206, which leaves 8 between them inside a
    /// frame that reaches from -260 to 260. A wider text or icon needs new offsets.
    /// </summary>
    static Node GaugeCaption(string art, string key) => Kit.Frame("ui/ribbon", 520, 112,
        Kit.Heading(340, 42, Tone.Danger.Outline()).Says(key).At(36, 8),
        Kit.Showcase(art, 108).At(-196, 10)).Hidden();
}
