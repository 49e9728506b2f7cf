/*
 * Counts what a player owns or has achieved, as one immutable vector with a number for each Good.
 * Owned takes a snapshot of the running game, and the operators combine snapshots and changes into
 * new vectors. The ledger subtracts two snapshots to get a change and compares it with Is, or uses
 * Covers to check that nothing is lacking.
 */
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Pilot;

/// <summary>
/// The order matters: a value is the index of its amount, so the values must run from 0 without
/// gaps, and the four balls from Bombs to Comets must stay together for OneBallOfEachKind.
/// </summary>
enum Good
{
    Coins, Stars, Bombs, Rainbows, Thunders, Comets, MoveItems, ChargeItems, RandomItems, Levels, Objects, EpisodeRewards,
}

/// <summary>An amount of each thing that a player can own or achieve: a balance, or a change to one.</summary>
sealed class Goods
{
    /// <summary>
    /// Only keys within these limits are counted by Owned, 8 times 16 or 128 for objects; progress
    /// beyond them would go unnoticed.
    /// </summary>
    const int MostEpisodes = 8, MostObjects = 16;

    /// <summary>
    /// Static fields are initialised in the order of the text, so this must stay above None and
    /// OneBallOfEachKind, whose constructor reads it.
    /// </summary>
    static readonly Good[] Kinds = Enum.GetValues<Good>();
    static readonly string[] RewardKeys = [.. Enumerable.Range(1, MostEpisodes).Select(EpisodeKeys.End)];

    static readonly string[] ObjectKeys =
    [
        .. from episode in Enumerable.Range(1, MostEpisodes)
           from index in Enumerable.Range(1, MostObjects)
           select EpisodeKeys.ObjectState(episode, index),
    ];

    readonly int[] amounts;

    /// <summary>
    /// The function is called at once and once for each kind, so later changes in the game do not
    /// reach an existing instance.
    /// </summary>
    Goods(Func<Good, int> amountOf) => amounts = Array.ConvertAll(Kinds, kind => amountOf(kind));

    public static Goods None { get; } = new(_ => 0);

    public static Goods OneBallOfEachKind { get; } = new(kind => kind is >= Good.Bombs and <= Good.Comets ? 1 : 0);

    public int this[Good kind] => amounts[(int)kind];

    public static Goods operator +(Goods a, Goods b) => new(kind => a[kind] + b[kind]);

    public static Goods operator -(Goods a, Goods b) => new(kind => a[kind] - b[kind]);

    public static Goods Of(Good good, int amount = 1) => new(kind => kind == good ? amount : 0);

    /// <summary>
    /// Null and other values without a shelf give None, so callers can add or subtract the loaded
    /// ball without checking it.
    /// </summary>
    public static Goods Of(SpecialCannonType ball, int amount = 1) => ball switch
    {
        SpecialCannonType.Bomb => Of(Good.Bombs, amount),
        SpecialCannonType.Rainbow => Of(Good.Rainbows, amount),
        SpecialCannonType.Thunder => Of(Good.Thunders, amount),
        SpecialCannonType.Shoot => Of(Good.Comets, amount),
        _ => None,
    };

    /// <summary>What the running game says that the player has.</summary>
    public static Goods Owned()
    {
        // The last arm below counts EpisodeRewards, so a new Good needs an arm of its own or it
        // would get that count.
        var (player, record) = (PlayerDataManager.Instance, PlayerDataManager_Bubble.Instance.userData);
        return new(kind => kind switch
        {
            Good.Coins => player.Coin,
            Good.Stars => player.SoftCoin,
            Good.Bombs => record.commonData.itemBomb,
            Good.Rainbows => record.commonData.itemRainbow,
            Good.Thunders => record.commonData.itemThunder,
            Good.Comets => record.commonData.itemShoot,
            Good.MoveItems => record.startItemData.moveCount,
            Good.ChargeItems => record.startItemData.chargeItemCount,
            Good.RandomItems => record.startItemData.ranItemCount,
            Good.Levels => record.commonData.gid,
            Good.Objects => ObjectKeys.Count(key => Settings.Secure.GetBool(key)),
            _ => RewardKeys.Count(key => Settings.Secure.GetBool(key)),
        });
    }

    public bool Is(Goods other) => amounts.SequenceEqual(other.amounts);

    /// <summary>
    /// Covering is not a total order: with a bomb gained and a rainbow spent, neither the change
    /// nor None covers the other. Covers(None) means that no amount is negative.
    /// </summary>
    public bool Covers(Goods other) => Kinds.All(kind => this[kind] >= other[kind]);

    /// <summary>
    /// Signs are always written and zeros left out, as in "Coins +250, Bombs -1".
    /// </summary>
    public override string ToString() => Is(None)
        ? "nothing"
        : string.Join(", ", Kinds.Where(kind => this[kind] != 0).Select(kind => $"{kind} {this[kind]:+0;-0}"));
}
