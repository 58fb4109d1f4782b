namespace Moonvale.Content;

/// <summary>The names of the objects that tests, the playtest tool and the release checks look up by name.</summary>
public static class ObjectNames
{
    public const string BackButton = "BackButton";

    /// <summary>The dress-up's way back to the room.</summary>
    public const string HomeButton = "HomeButton";
    public const string ShopButton = "ShopButton";
    public const string ShopNotice = "ShopNotice";
    public const string GamesButton = "GamesButton";
    public const string GamesNotice = "GamesNotice";
    public const string CoinsBar = "CoinsBar";
    public const string StartMenu = "StartMenu";
    public const string PlayButton = "PlayButton";
    public const string MusicToggle = "MusicToggle";
    public const string SoundToggle = "SoundToggle";
}
