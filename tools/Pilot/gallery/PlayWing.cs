/*
 * Stages moments of play on one sample board. InLevel prepares the player, starts the level and
 * lets it run three seconds before the given action, and LevelPopupsWing builds on it too. Fire
 * shoots and then stops at a chosen time, so one shot yields pictures of its flight, the popping
 * and the dropping. The times are tuned to the animations, so a change of their speed moves what
 * the pictures show.
 */
namespace OrbitShore.Pilot;

sealed class PlayWing : IGalleryWing
{
    /// <summary>A board with one of everything on it.</summary>
    static readonly string[] Sampler =
    [
        "N:R,N:R,N:B,N:B,N:Y,N:Y,N:Y,N:B,N:B,N:R,N:R",
        "N:R,N:B,CH:B,N:G,N:Y,N:Y,N:G,CH:B,N:B,N:R,N:N",
        "N:P,N:P,N:B,N:G,N:G,DI,N:G,N:G,N:B,N:P,N:P",
        "N:P,BO,N:O,N:G,N:O,N:O,N:G,N:O,TH,N:P,N:N",
        "N:Y,N:Y,N:O,N:O,N:R,N:A,N:R,N:O,N:O,N:Y,N:Y",
        "WA:Y,WA:B,,N:RB,N:R,N:R,N:RY,,SL:B,SL:Y,",
        ",N:B,N:B,,N:G,N:G,N:G,,N:B,N:B,",
        ",CL,,N:G,N:G,N:G,N:G,,BL,,",
        ",N:P,N:P,N:Y,N:B,N:G,N:B,N:O,,,",
        ",N:P,N:Y,N:Y,,,N:O,N:O,,,",
        ",,,N:Y,,,,N:O,,,",
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        InLevel("play_aiming", game => game.Press(game.AimPoint(32))),
        InLevel("play_flying", game => Fire(game, 0.1f)),
        InLevel("play_popping", game => Fire(game, 0.42f)),
        InLevel("play_dropping", game => Fire(game, 1.1f)),
        InLevel("play_bomb", game => Fire(game, 0.3f, SpecialCannonType.Bomb)),
        InLevel("play_thunder", game => Fire(game, 0.3f, SpecialCannonType.Thunder)),
        InLevel("play_comet", game => Fire(game, 0.25f, SpecialCannonType.Shoot)),
        InLevel("play_offers", game =>
        {
            // The gauges and the icon are set before the tap and the 1.2 seconds, so that their
            // animations have time to play; the aim is pressed last and is still held in the
            // picture.
            game.Level.bombButton.AddBonusGauge(isAnimation: true, 99);
            game.Level.shootButton.AddBonusGauge(isAnimation: true, 4);
            game.Level.SetMoreBubblesIcon(GameManager_Normal.MoreBubbleIconType.Coin, true);
            game.Tap("RainbowButton");
            game.Run(1.2f);
            game.Press(game.AimPoint(140));
        }),
        InLevel("play_finale", game =>
        {
            game.Level.GameClear();
            game.Run(2.05f);
        }),
    ];

    public static Exhibit InLevel(string name, Action<WindowlessGame> play) => new(name, game =>
    {
        game.GetReadyToPlay();
        var record = PlayerDataManager_Bubble.Instance;
        // The first enum value is skipped, and two of each other special ball are given before the
        // level starts, so their buttons have something to spend.
        Array.ForEach(Enum.GetValues<SpecialCannonType>()[1..], type => record.AddSpecialCannon(type, 2));
        // The rows of the board are joined with slashes into the single text that Stage takes.
        game.StartLevel(WindowlessGame.Stage(string.Join('/', Sampler), shots: 32, balls: "G,P", gid: 12));
        game.Run(3);
        play(game);
    });

    /// <summary>
    /// The special ball has to be loaded before the shot. Its button is found by the enum name,
    /// Bomb giving "BombButton", so renaming a value breaks the tap. Null fires the ball that is
    /// already in the cannon.
    /// </summary>
    static void Fire(WindowlessGame game, float secondsLater, SpecialCannonType ball = SpecialCannonType.Null)
    {
        if (ball != SpecialCannonType.Null)
            game.Tap($"{ball}Button");
        game.Fire(90);
        game.Run(secondsLater);
    }
}
