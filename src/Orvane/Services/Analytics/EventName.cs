namespace Orvane.Services;

/// <summary>The events and user properties of event analytics. A member's name is what is sent.</summary>
public enum EventName
{
    // Adverts
    ad_mediation_init_success,
    ad_reward_request,
    ad_reward_request_fail,
    ad_reward_request_success,
    ad_reward_click,
    ad_reward_show_success,
    ad_reward_close,
    ad_reward_given,
    ad_inter_request,
    ad_inter_request_fail,
    ad_inter_request_success,
    ad_inter_shouldshow,
    ad_inter_show_success,

    // The song list
    click_main_songstart,
    click_main_top,
    click_collect,

    // Playing
    enter_ingame,
    click_ingame_taptoplay,
    enter_revive,
    click_revive,
    click_revive_free,
    click_ingame_changeskin,

    // Results
    enter_overpage,
    click_overpage_song,
    click_overpage_replay,
    click_overpage_return,
    click_overpage_next,
    click_overpage_like,
    click_overpage_adreward,
    click_overpage_starreward,

    // Round-task rewards
    pop_roundtask,
    click_roundtask_ad,
    close_roundtask,

    // Coins
    cost_coin,
    gain_coin,

    // Skins and search
    enter_tabSkin,
    click_skin_use,
    enter_search,
    click_enter_search,
    click_new_play,
    click_more,
    click_recent_play,
    click_genre,
    click_difficulty,

    // User properties
    playCount,
    advCount,
    adiCount,
    starCount,
    crownCount,

    // The first game
    nu_enter_ingame,
    nu_ingame_taptoplay,
    nu_enter_overpage,

    // Splash adverts
    ad_splash_request,
    ad_splash_request_fail,
    ad_splash_request_success,
    ad_splash_shouldshow,
    ad_splash_show_success,

    // The town
    enter_town,
    town_confirm_open,
    town_confirm_close,
    unlock_town_part,
}
