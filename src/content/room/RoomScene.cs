using Vexaloom;

namespace Moonvale.Content;

/// <summary>The girls' home with the start menu in front of it. Each feature adds itself with one line.</summary>
public static class RoomScene
{
    public static readonly SceneRecipe Recipe = new((int)Scenes.Game, nameof(Scenes.Game), Build, PrepareArt);

    private static void Build(Scene scene)
    {
        AddWhatLastsTheRun(scene);
        scene.Add("SceneFPSTracker").Add(new SceneFPSTracker());

        var room = new RoomParts(scene);
        var girls = GirlRoster.AddTo(room);
        var toys = RoomToys.AddTo(room);
        HandGame.AddTo(room);
        var (gifts, shop) = RoomEconomy.AddTo(room);
        var games = GamesScreen.AddTo(room, shop);
        var paintings = RoomPaintings.AddTo(room);
        SkipPopups.AddTo(room);
        var (billboard, trophies) = RoomBillboard.AddTo(room);
        TalismansClosetTemplate.AddTo(room);
        var title = StartMenu.Build(room);
        var hub = room.AddHub(new RoomFeatures
        {
            Girls = girls.Manager,
            Clothes = girls.Clothes,
            Toys = toys,
            Gifts = gifts,
            Shop = shop,
            Games = games,
            Title = title,
            Paintings = paintings,
            Billboard = billboard,
            Trophies = trophies,
        });
        StartMenu.Run(title, hub);
        GameCommands.AddTo(scene);
        FpsOverlay.AddTo(scene);

        // They come into the room only when Play is tapped, the portal with the first girl: the title gives time to
        // paint them.
        // The ride's and the climb's clips are baked as their scenes load: the room never plays them.
        GirlRig.Data.BakeInOwnScenes([.. GirlRunnerClips.All, .. GirlHelmetClips.All]);
        GirlRig.Data.Prepare();
        CatRig.Data.Prepare();
        PortalRig.Data.Prepare();
    }

    // Each of these removes itself when the one from an earlier load is still there.
    private static void AddWhatLastsTheRun(Scene scene)
    {
        scene.Add(SoundTemplates.SoundPlayer);
        scene.Add(SoundTemplates.MusicPlayer);
        scene.Add(TransitionOverlay.Build);
        scene.Add(MessageBanner.Template);
    }

    private static Task PrepareArt() => Art.PrepareFiles(
    [
        .. RoomBase.inGame ? [] : StartMenu.ArtFiles,
        .. TransitionOverlay.ArtFiles,
        .. RoomBackgrounds.ArtFiles,
        .. Art.FilesIn("toys/food"),
        HandGame.ArtFile,
        .. Art.FilesIn("characters/bubbles"),
        .. RoomEconomy.ArtFiles,
        .. GamesScreen.ArtFiles,
        .. TalismansClosetTemplate.ArtFiles,
        // The machine's rig draws groups of its file, which its box or its first skeleton has made ahead.
        .. Art.FilesIn("progression/machine").Except([MachineRig.File]),
        .. Art.FilesIn("ui"),
        .. Art.FilesIn("effects"),
    ]);
}
