/*
 * Runs the home from the start menu into play and works out how wide it must be. OnStart shows the
 * menu; if inGame is already set it calls GameStarted at once, otherwise OnPlayButtonClick sets it
 * and has the overlay call GameStarted when it is up. GameStarted clears the menu away, sets up
 * the wall, shelf and billboard, lets the base class load the saved progress, and adds the closet
 * last. GetRoomWidth starts from the base range and widens it by one piece of furniture after
 * another.
 */
using System.Globalization;
using Moonvale.Talismans;
using Vexaloom;

/// <summary>The girls' home, which opens behind the start menu, or straight into play after a minigame.</summary>
public sealed class MainRoom : RoomBase
{
    public const string GamesUnlockedKey = "GamesUnlocked";

    public const string TalismansClosetPath = "ToyPrefabs/TalismansCloset";

    private const string LaunchedKey = "gameLaunched";
    private const string TutorialKey = "tutorialMode";

    /// <summary>
    /// Static, so it outlives the room: coming back from a minigame does not count a second
    /// session.
    /// </summary>
    private static bool firstRun = true;

    public required SceneObject uiMenu;
    public required ImageLoader introImageLoader;
    public required PanelAdController panelAd;
    public required SceneObject environmentParent;
    public required Trophies trophies;
    public required Billboard billboard;

    /// <summary>The room's cut-scenes; without them the ride starts at once.</summary>
    public CinematicsData? cinematicsData;

    /// <summary>The finished pictures on the wall; a room without the wall runs without it.</summary>
    public PaintingsController? paintingsController;

    /// <summary>Placed once the ride has been won.</summary>
    public TalismansCloset? talismansCloset;

    public void OnPlayButtonClick()
    {
        // Stays set when ToScene leaves for a minigame and is cleared by OnBack, which is how
        // OnStart tells play from the menu.
        inGame = true;
        PopupsManager.HideAll();
        SceneTransitionController.TrackScene(Scenes.Game);
        RaiseOverlay(GameStarted, toIntroScene: true);
    }

    public override void GameStarted()
    {
        // Left subscribed, it would start the game again the next time the overlay came up.
        Overlay.onScreenShown -= GameStarted;
        if (Preferences.GetInt(LaunchedKey) != 1)
        {
            Preferences.SetInt(LaunchedKey, 1);
        }

        panelAd.Hide();
        panelAd.Owner.Destroy();
        uiMenu.SetActive(false);
        // These come before base.GameStarted because its LoadData calls ExtendRoom, and
        // GetRoomWidth then asks the shelf, pictures and billboard for their extents.
        trophies.InitTrophies();
        paintingsController?.Init();
        introImageLoader.UnloadImage();
        billboard.Init();
        base.GameStarted();
        PlaceTalismansCloset();
        Overlay.HideLoadingScreen(SettleSeconds);
        CameraMovement.Initialize();
    }

    /// <summary>
    /// Without pictures the pair (0, 0) widens nothing, as the base range already runs from -12 or
    /// less to 0 or more.
    /// </summary>
    public (float Min, float Max) GetPaintingsMinMax() => paintingsController?.GetPaintingsMinMax() ?? (0, 0);

    /// <summary>The room reaches out to the outermost finished picture, the shelf and the billboard too.</summary>
    public override (float Min, float Max) GetRoomWidth() =>
        WithCloset(WithShelfAndBillboard(WithPaintings(base.GetRoomWidth())));

    private (float Min, float Max) WithPaintings((float Min, float Max) room)
    {
        var paintings = GetPaintingsMinMax();
        return (Math.Min(room.Min, paintings.Min), Math.Max(room.Max, paintings.Max));
    }

    public override void LoadData()
    {
        base.LoadData();
        var hasGames = SavedDataHelper.GetBool(GamesUnlockedKey);
        UIManager.ToggleGamesButton(hasGames);
        if (hasGames)
        {
            PopupsManager.GetPopup(Popups.Games).PrepareToOpen();
        }
    }

    public override void OnItemLoaded(UnlockableItem item)
    {
        if (item is Machine machine)
        {
            ItemsDisplay.MatchingMachine = machine;
        }

        base.OnItemLoaded(item);
    }

    private (float Min, float Max) WithShelfAndBillboard((float Min, float Max) room)
    {
        // In both vectors X is the lowest x and Y the highest. A room of (-12, 0) with a shelf of
        // (-15, 8) and a board of (-25, -22) becomes (-25, 8).
        var (shelf, board) = (trophies.GetMinMax(), billboard.GetMinMaxPosition());
        return (MathF.Min(room.Min, MathF.Min(shelf.X, board.X)), MathF.Max(room.Max, MathF.Max(shelf.Y, board.Y)));
    }

    // Its pair counts as (0, 0) until it stands.
    private (float Min, float Max) WithCloset((float Min, float Max) room) =>
        talismansCloset?.GetMinMaxPosition() is { } closet
            ? (MathF.Min(room.Min, closet.X), MathF.Max(room.Max, closet.Y))
            : (MathF.Min(room.Min, 0), MathF.Max(room.Max, 0));

    // It comes after the load's last extension, so the room is extended again to take it in.
    private void PlaceTalismansCloset()
    {
        if (GamesManager.IsGamePlayed(GamesList.Runner))
        {
            // The field must be set before ExtendRoom, since WithCloset reads it to include the
            // closet.
            talismansCloset = World.Spawn(Resources.Load<Template>(TalismansClosetPath), environmentParent)
                .Get<TalismansCloset>();
            ExtendRoom();
            talismansCloset.Init();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (firstRun)
        {
            SceneTransitionController.TrackScene(Scenes.Game);
            GoogleAnalytics.TrackEvent("Game Session", SavedData.session_num.ToString(CultureInfo.InvariantCulture));
            firstRun = false;
        }

        uiMenu.SetActive(true);
        // The menu was switched on just above even for this case; GameStarted switches it off
        // again in the same call.
        if (inGame)
        {
            GameStarted();
        }
    }

    protected override void OnMiniGamePlay()
    {
        base.OnMiniGamePlay();
        if (SavedData.GetInt(TutorialKey) == 0)
        {
            SavedData.SetInt(TutorialKey, 1);
        }
    }
}
