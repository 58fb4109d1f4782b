/*
 * Ties a place in the game to the ad record that can fill it, with the weight and priority used to
 * pick between placements. The keywords are shared constants, and the arrays group them so that a
 * place can be tested by its text alone. No keyword is both forced and soft, and many, such as
 * reward_coins, are neither.
 */
namespace Vexaloom;

/// <summary>
/// One configured placement of an ad record. The fixed keywords that placements are named by are held here, with the
/// sets of forced and soft ones.
/// </summary>
public sealed class AdLocation
{
    /// <summary>
    /// Static fields are initialised in the order they are written, and the arrays further down
    /// copy these references. A keyword moved below an array that lists it would be stored there as
    /// null.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_START = new("start");
    public static readonly AdLocationKeyword KEYWORD_BETWEEN_SCENES = new("between_scenes");
    public static readonly AdLocationKeyword KEYWORD_MOVIE_THEATER = new("movie_theater");
    public static readonly AdLocationKeyword KEYWORD_SCENE_BANNER = new("scene_banner");
    /// <summary>
    /// The text differs from the field's name: a lookup has to use "forced", and "branch_end" would
    /// match nothing.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_BRANCH_END = new("forced");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_BRANCH = new("purchase_branch");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_UNLOCK_ALL = new("purchase_unlock_all");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_TIME_LIMIT = new("purchase_time_limit");
    public static readonly AdLocationKeyword KEYWORD_DRESS_UP_ITEM = new("dressup_item");
    public static readonly AdLocationKeyword KEYWORD_DECORATE_ITEM = new("decorate_item");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_COLOR = new("drawing_color");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_ITEM = new("drawing_item");
    /// <summary>
    /// This and the next two panel keywords are soft, as is movie_theater.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_MAIN_MAP_PANEL = new("main_map_panel");
    public static readonly AdLocationKeyword KEYWORD_MAP_PANEL = new("map_panel");
    public static readonly AdLocationKeyword KEYWORD_START_PANEL = new("start_panel");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_LIVE = new("purchase_live");
    public static readonly AdLocationKeyword KEYWORD_INCREASE_STATUS = new("increase_status");
    public static readonly AdLocationKeyword KEYWORD_DRAG_ITEM = new("drag_and_drop_item");
    public static readonly AdLocationKeyword KEYWORD_REWARD_COINS = new("reward_coins");
    public static readonly AdLocationKeyword KEYWORD_DOUBLE_COINS = new("double_coins");
    public static readonly AdLocationKeyword KEYWORD_TOOL_UNLOCK = new("tool_unlock");
    public static readonly AdLocationKeyword KEYWORD_NOT_ENOUGH_COINS = new("not_enough_coins");
    public static readonly AdLocationKeyword KEYWORD_TIMED_GIFT = new("timed_gift");
    public static readonly AdLocationKeyword KEYWORD_CUSTOM_MORE_APPS = new("custom_more_apps");
    public static readonly AdLocationKeyword KEYWORD_WATCH_AD_BUTTON = new("watch_ad_button");
    /// <summary>
    /// Counts as forced, like start, between_scenes and the keyword with the text "forced".
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_BRANCH_START_END = new("branch_start_end");
    /// <summary>
    /// Left out of all_locations and of both groups. AdPopupBase falls back to it when its location
    /// value is not one it knows.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_DEBUG_CONSOLE = new("debug_console");

    /// <summary>Shown only once their timers have run down.</summary>
    public static readonly AdLocationKeyword[] forced_locations =
        [KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_BRANCH_END, KEYWORD_BRANCH_START_END];

    /// <summary>Still shown in the paid edition.</summary>
    public static readonly AdLocationKeyword[] soft_locations =
        [KEYWORD_START_PANEL, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL, KEYWORD_MOVIE_THEATER];

    /// <summary>
    /// Lists the keywords above except KEYWORD_DEBUG_CONSOLE. It is kept by hand, so a new keyword
    /// has to be added here as well.
    /// </summary>
    public static readonly AdLocationKeyword[] all_locations =
    [
        KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_MOVIE_THEATER, KEYWORD_SCENE_BANNER, KEYWORD_BRANCH_END,
        KEYWORD_PURCHASE_BRANCH, KEYWORD_PURCHASE_UNLOCK_ALL, KEYWORD_PURCHASE_TIME_LIMIT, KEYWORD_DRESS_UP_ITEM,
        KEYWORD_DECORATE_ITEM, KEYWORD_DRAWING_COLOR, KEYWORD_DRAWING_ITEM, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL,
        KEYWORD_START_PANEL, KEYWORD_PURCHASE_LIVE, KEYWORD_INCREASE_STATUS, KEYWORD_DRAG_ITEM, KEYWORD_REWARD_COINS,
        KEYWORD_DOUBLE_COINS, KEYWORD_TOOL_UNLOCK, KEYWORD_NOT_ENOUGH_COINS, KEYWORD_TIMED_GIFT,
        KEYWORD_CUSTOM_MORE_APPS, KEYWORD_WATCH_AD_BUTTON, KEYWORD_BRANCH_START_END,
    ];

    public required AdLocationKeyword keyword;
    public int location_id;
    /// <summary>
    /// Sent with ad_id in the tracking address that AdService.TrackEvent builds, as ad_campaign_id
    /// and ad_id.
    /// </summary>
    public int campaign_id;
    public int ad_id;

    /// <summary>A weight in the selection's roll.</summary>
    public double fill_rate;

    /// <summary>Lower values are tried first.</summary>
    public int priority;

    /// <summary>Set as soon as the location is bound to its record.</summary>
    public AdData ad = null!;

    /// <summary>
    /// Compares the whole text, case included: "start" is forced but "start_panel" is not. Null or
    /// an unknown text gives false, as no keyword holds null.
    /// </summary>
    public static bool IsLocationForced(string? location) =>
        Array.Exists(forced_locations, each => each.keyword == location);

    /// <summary>
    /// Same exact comparison: "map_panel" is soft, "Map_panel" is not. False does not mean forced,
    /// since a place can be in neither group.
    /// </summary>
    public static bool IsLocationSoft(string? location) =>
        Array.Exists(soft_locations, each => each.keyword == location);
}
