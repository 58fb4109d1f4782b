namespace Vexaloom;

/// <summary>
/// One configured placement of an ad record. The keywords that the game's popups and panels ask about are held here.
/// </summary>
public sealed class AdLocation
{
    public static readonly AdLocationKeyword KEYWORD_MOVIE_THEATER = new("movie_theater");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_TIME_LIMIT = new("purchase_time_limit");
    public static readonly AdLocationKeyword KEYWORD_START_PANEL = new("start_panel");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_LIVE = new("purchase_live");
    public static readonly AdLocationKeyword KEYWORD_DEBUG_CONSOLE = new("debug_console");
}
