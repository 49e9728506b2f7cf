namespace OrbitShore.Game;

/// <summary>The interface that stays through every scene.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    static readonly RunStatic<bool> coinHold = new();
    static readonly RunStatic<bool> softCoinHold = new();
    static readonly RunStatic<bool> seasonEventCoinHold = new();

    /// <summary>Keeps the top bar's coin counter at its old value until a reward has flown in.</summary>
    public static ref bool holdOnUpdateCoin => ref coinHold.Value;

    public static ref bool holdOnUpdateSoftCoin => ref softCoinHold.Value;

    public static ref bool holdOnUpdateSeasonEventCoin => ref seasonEventCoinHold.Value;

    public Sprite SpriteSeasonEventCoinHalloween => Art.Get("icons/season_coin");
}
