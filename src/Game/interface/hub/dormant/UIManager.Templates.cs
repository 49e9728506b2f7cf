/*
 * Gives access to the templates in CurrencyEffects that the flights spawn from. In each group 1 is
 * the burst at the start, 2 the flying piece and 3 the arrival at the icon. CoinMainUI takes its
 * flying coin from here, so a change to that piece shows there too.
 */
namespace OrbitShore.Game;

// The parts of the currency flights, for whoever wants one on its own.
public sealed partial class UIManager
{
    public static Template PrefabGetCoinEffect1 => CurrencyEffects.Coin.Burst;
    public static Template PrefabGetCoinEffect2 => CurrencyEffects.Coin.Piece;
    public static Template PrefabGetCoinEffect3 => CurrencyEffects.Coin.Arrival;

    public static Template PrefabGetSoftCoinEffect1 => CurrencyEffects.SoftCoin.Burst;
    public static Template PrefabGetSoftCoinEffect2 => CurrencyEffects.SoftCoin.Piece;
    public static Template PrefabGetSoftCoinEffect3 => CurrencyEffects.SoftCoin.Arrival;

    public static Template PrefabSeasonEventCoinEffect1 => CurrencyEffects.SeasonEventCoin.Burst;
    public static Template PrefabGetSeasonEventCoinEffect2 => CurrencyEffects.SeasonEventCoin.Piece;
    public static Template PrefabGetSeasonEventCoinEffect3 => CurrencyEffects.SeasonEventCoin.Arrival;
}
