/*
 * Holds the fixed texts of FirebaseLogger: event names, parameter names and some parameter values.
 * FormatLevelName builds on LEVEL_PREFIX, while the logging methods of the class have empty bodies
 * and read none of these. As they are public constants, their text is copied into the code that
 * uses them when it is compiled, so a changed value reaches another assembly only once that is
 * rebuilt.
 */
namespace Cindercoil.Services;

// The events, parameters and values under which an analytics service would record.
public static partial class FirebaseLogger
{
    public const string EVENT_BUTTON_CLICK = "button_click_event";
    public const string EVENT_COIN_CHANGE = "coin_change_event";
    public const string EVENT_UPGRADE_ACTION = "upgrade_event";
    public const string EVENT_SHOW_VIDEO = "video_show_event";
    public const string EVENT_COMPLETE_VIDEO = "video_complete_event";
    public const string EVENT_CANCEL_VIDEO = "video_cancel_event";
    public const string EVENT_LEVEL_START = "level_start_event";
    public const string EVENT_LEVEL_COMPLETE = "level_complete_event";
    public const string EVENT_LEVEL_FAIL = "level_fail_event";
    public const string EVENT_SHOW_FULLSCREEN_ADS = "fullscreen_show_event";
    /// <summary>
    /// From here to EVENT_LUCKY_WHEEL the texts are upper case and lack the "_event" ending of
    /// those above, so no rule derives the text from the constant's name.
    /// </summary>
    public const string EVENT_OPEN_SHOP = "SHOP";
    public const string EVENT_INVENTORY = "INVENTORY";
    public const string EVENT_RATING = "RATING";
    public const string EVENT_FREE_GIFT = "FREE_GIFT";
    public const string EVENT_LUCKY_WHEEL = "LUCKY_WHEEL";

    public const string PARAM_SCREEN_NAME = "screen_name_param";
    public const string PARAM_LEVEL_PLAY_TIME = "level_play_time_param";
    public const string PARAM_LEVEL_FAIL_POSITION = "level_fail_position_param";
    public const string PARA_MODE_LEVEL = "mode_level";
    public const string PARAM_VIDEO_TYPE = "video_type_param";
    public const string PARAM_VIEW_VIDEO_REASON = "view_video_for_reason_param";
    public const string PARAM_BUTTON_NAME = "button_name_param";
    public const string PARAM_COIN_NAME = "coin_name_param";
    public const string PARAM_COIN_CHANGE_AMOUNT = "coin_change_amount_param";
    public const string PARAM_COIN_TOTAL_AFTER_CHANGE = "coin_total_after_change_param";
    public const string PARAM_COIN_CHANGE_TYPE = "coin_change_type_param";
    public const string PARAM_PLAYER_ID = "player_id_param";
    public const string PARAM_UPGRADE_NAME = "upgrade_name_param";
    public const string PARAM_UPGRADE_VALUE = "upgrade_value_param";
    /// <summary>
    /// The text differs from the constant's name here and in the next three, so search for both
    /// when tracing a use.
    /// </summary>
    public const string PARAM_SHOP_OPEN_TAB = "click_tab";
    public const string PARAM_SHOP_CLICK_BUTTON_BUY = "click_button_buy";
    public const string PARAM_INVENTORY_UPGRADE_SUCCESS = "upgrade_success";
    public const string PARAM_INVENTORY_BUTTON_NAME = "button_inventory_name";

    /// <summary>
    /// Despite the PARAM_ prefix, these three and the PARAM_RATING_ texts below read as values to
    /// send, not as parameter names.
    /// </summary>
    public const string PARAM_LEVEL_NORMAL = "NORMAL";
    public const string PARAM_LEVEL_HARD = "HARD";
    public const string PARAM_LEVEL_HELL = "HELL";
    /// <summary>
    /// The four coin change types are values to go with the PARAM_COIN_CHANGE_TYPE name.
    /// </summary>
    public const string COIN_CHANGE_TYPE_VIEW_VIDEO = "view_video_type";
    public const string COIN_CHANGE_TYPE_FIRST_TIME = "first_time_type";
    public const string COIN_CHANGE_TYPE_ACHIEVEMENT = "achievement_type";
    public const string COIN_CHANGE_TYPE_DAILY_LOGIN = "daily_login_type";
    public const string PARAM_RATING_NOT_GOOD = "not_good";
    public const string PARAM_RATING_IT_OK = "its_ok";
    public const string PARAM_RATING_LOVE_IT = "love_it";

    /// <summary>
    /// FormatLevelName adds the padded number straight after this, so the underscore is the only
    /// separator.
    /// </summary>
    public const string LEVEL_PREFIX = "level_";
}
