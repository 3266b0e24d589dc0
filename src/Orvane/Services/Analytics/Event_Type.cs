namespace Orvane.Services;

/// <summary>The events of product analytics. A member's name is what is sent.</summary>
public enum Event_Type
{
    // A run, sent behind "game_"
    enter,
    start,
    revive,
    again,
    finish,

    // Songs
    click_play,
    click_listen,
    click_listen_stop,
    click_coin_unlock,
    click_main_addtofavorite,
    click_main_cancelfavorite,
    click_song_filter,

    // The HUD
    click_add_heart,
    click_skin_btn,
    click_back,
    click_back_game,
    click_challenge_btn,
    click_challenge_btn_on,
    click_challenge_btn_off,

    // The main menu
    click_tab_setting,
    click_tab_main,
    click_tab_search,
    click_tab_favorite,
    click_open_addcoin,

    // Results and rewards
    click_next,
    click_replay,
    click_chest,
    click_reward_get,
    click_single_reward,
    click_round_reward,

    // Skins
    click_skin_select,
    click_skin_unlock,
    click_skin_use,

    // Adverts
    adi_show,
    adi_show_success,
    adv_show,
    adv_show_success,
    open_ad_load_fail,
    open_ad_load,
    open_ad_load_success,
    open_ad_start_show_success,
    open_ad_back_show_success,
    open_ad_start_show,
    open_ad_back_show,
    open_ad_back_repeat,
    open_ad_back_null,

    // The app
    app_start,
    device_ram,
    app_enter,
    app_end,

    // The rating prompt
    btn_rate_ok,
    btn_rate_no,
    show_rate_page,
}
