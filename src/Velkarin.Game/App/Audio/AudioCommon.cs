namespace Velkarin.Game;

/// <summary>The clips that are asked for by name.</summary>
public enum AudioCommon
{
    none = 0,
    ui_select = 1,
    ui_general_click = 2,
    ui_close_click = 3,
    ui_light_click = 4,
    ui_tutorial_show = 5,
    ui_skill_select = 6,
    ui_appear_panel = 7,
    ui_select_card = 8,
    ui_spend_click = 9,
    ui_toast_negative = 10,
    ui_tab_click = 11,
    ui_toast_positive = 12,
    ui_show_selection = 14,
    gp_enemy_appear = 100,
    gp_enemy_stun = 101,
    gp_level_fadein = 102,
}

/// <summary>The groups from which a clip is drawn at random.</summary>
public enum AudioGPGroups
{
    gp_unknown = 0,
    gp_plasma_small = 1,
    gp_plasma_medium = 2,
    gp_plasma_impact = 3,
    gp_gun_small = 10,
    gp_cannon = 11,
    gp_gun_impact = 12,
    gp_explosions = 20,
    gp_explosions_small = 21,
}
