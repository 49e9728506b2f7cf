/*
 * Names the effects that SFXList can hold. ClipMap parses each clip's name into one of these
 * members, so a member must be spelled exactly like its clip, case included.
 */
namespace OrbitShore.Game;

/// <summary>The keys of <see cref="SFXList"/>.</summary>
public enum E_SFX
{
    /// <summary>
    /// A clip named "QV_in_star" is filed under QV_in_star, while "qv_in_star" matches nothing and
    /// ends the mapping there, leaving out the clips listed after it.
    /// </summary>
    QV_common_buy, QV_common_click, QV_common_coin, QV_common_popup_close, QV_common_popup_open, QV_in_alert_10move,
    QV_in_bubble_pang_drop, QV_in_bubble_pang_long, QV_in_bubble_pang_loop, QV_in_bubble_pang_loop_end, QV_in_bubble_shot,
    QV_in_bubble_stick, QV_in_bubble_stick_pang, QV_in_bubble_swap, QV_in_bubble_wall, QV_in_finale_fireworks_1,
    QV_in_finale_fireworks_2, QV_in_finale_fireworks_start, QV_in_finale_pang_loop, QV_in_finale_pang_loop_end,
    QV_in_ob_chain, QV_in_ob_slime, QV_in_ob_trickle, QV_in_result_score, QV_in_skill_bomb_boom, QV_in_skill_bomb_loop,
    QV_in_skill_bomb_shot, QV_in_skill_common_back, QV_in_skill_common_ready, QV_in_skill_flare_boom,
    QV_in_skill_flare_loop, QV_in_skill_flare_shot, QV_in_skill_rainbow_boom, QV_in_skill_rainbow_loop,
    QV_in_skill_rainbow_shot, QV_in_skill_shoot_loop, QV_in_skill_shoot_shot, QV_in_star, QV_lobby_challenger_close,
    QV_lobby_challenger_open, QV_popup_failed_1, QV_popup_failed_2, QV_popup_star_1, QV_popup_star_2, QV_popup_star_3,
    QV_popup_start, QV_spin_1_start, QV_spin_2_pin, QV_spin_3_reward, sfx_button,
}
