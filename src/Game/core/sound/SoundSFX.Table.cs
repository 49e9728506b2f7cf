/*
 * Builds the lookup from sound effects to clip names that both index-based play methods use. Four
 * row sources are joined and frozen into Clips once, when the class is initialised. An effect may
 * have one row across all four: a second one makes the build throw, and then no member of SoundSFX
 * can be used. An effect with no row is not an error, since Play and PlayCap return null for it.
 */
using System.Collections.Frozen;

namespace OrbitShore.Game;

public static partial class SoundSFX
{
    public const string WheelLoopClip = "KT_Lobby_wheel_loop";
    public const string WheelEndClip = "KT_Lobby_wheel_end";

    /// <summary>The clip of every effect that has one.</summary>
    public static FrozenDictionary<SFXIndex, string> Clips { get; } =
        InterfaceRows().Concat(BubbleRows()).Concat(VoiceRows()).Concat(OlderRows())
            .ToFrozenDictionary(row => row.Index, row => row.Clip);

    /// <summary>
    /// Takes the effects whose enum values lie between the two bounds, both included, and uses the
    /// member's own name as the clip name, so QV_common_buy plays "QV_common_buy". Renaming a
    /// member in this range therefore changes the clip that is asked for.
    /// </summary>
    static IEnumerable<(SFXIndex Index, string Clip)> BubbleRows() =>
        Enum.GetValues<SFXIndex>()
            .Where(index => index is >= SFXIndex.QV_common_buy and <= SFXIndex.QV_in_bubble_pang_short2)
            .Select(index => (index, index.ToString()));

    static (SFXIndex Index, string Clip)[] InterfaceRows() =>
    [
        (SFXIndex.SlidePopupShow, "KT_ingame_sfx_slide_in"),
        (SFXIndex.SlidePopupHide, "KT_ingame_sfx_slide_out"),
        (SFXIndex.ZoomPopupShow, "KT_ingame_sfx_zoom_in"),
        (SFXIndex.BlueprintPaper, "qv_lobby_sfx_paper"),
        (SFXIndex.ButtonClick, "KT_lobby_sfx_click"),
        (SFXIndex.PopupHideAfterClick, "KT_lobby_sfx_popup_close"),
        (SFXIndex.GetCoinStart, "KT_ingame_buy_coin_start"),
        (SFXIndex.GetCoinEnd, "KT_ingame_buy_coin_end"),
        (SFXIndex.PopupOpenEffectHigh, "KT_lobby_sfx_popup_high"),
        (SFXIndex.PopupOpenEffectMid, "KT_lobby_sfx_popup_mid"),
        (SFXIndex.PopupOpenEffectLow, "KT_lobby_sfx_popup_low"),
        (SFXIndex.DailyBonusGet, "KT_Lobby_sfx_dailybonus_get"),
        (SFXIndex.EpisodeObjectSelect, "QV_lobby_deco_choose"),
        (SFXIndex.EpisodeObjectInstall, "QV_lobby_deco_install"),
        (SFXIndex.EpisodeObjectNotEnoughtCoin, "QV_lobby_deco_not_enough_coin"),
        (SFXIndex.EpisodeOpenDialog, "QV_lobby_dialog"),
        (SFXIndex.EpisodeEndingBGM, "qv_ingame_bgm_ep_complete"),
        (SFXIndex.EpisodeEndingInstall, "QV_lobby_ep_install"),
        (SFXIndex.SceneChangeEffectCurtainOpen, "sfx_curtain_open"),
        (SFXIndex.SceneChangeEffectCurtainClose, "sfx_curtain_close"),
    ];
}
