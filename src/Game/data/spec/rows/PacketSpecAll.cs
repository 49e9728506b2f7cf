namespace OrbitShore.Game;

/// <summary>The game server's answer when asked for all tables at once.</summary>
public sealed class PacketSpecAll
{
    public SpecDataVersion[] specDataVersion = [];
    public SpecOption[] spec_option = [];
    public SpecShopProduct[] spec_shop_product = [];
    public SpecShopCoin[] spec_shop_coin = [];
    public SpecSpin[] spec_spin = [];
    public SpecClearBonus[] spec_clear_bonus = [];
    public SpecLocalizing[] spec_lang = [];
    public SpecStageData[] spec_game = [];
    public SpecStageData[] spec_daily_challenge = [];
}
