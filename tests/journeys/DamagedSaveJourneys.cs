using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Moonvale.Content;
using Moonvale.GameEvents.CollectablesEvent;
using Moonvale.Toys.Portal;
using Vexaloom.Utils.Debug;
using Vexaloom.Utils.Debug.Console;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>Whatever befalls a file, a record or the disk, the room opens and the rest of the progress stays.</summary>
public sealed class DamagedSaveJourneys : IDisposable
{
    private readonly Device device = new();

    public enum Harm
    {
        Cut,
        Emptied,
        Garbled,
        WildNumbers,
        WildTexts,
        Nulls,
        Negative,

        /// <summary>Gone from the file and from the preferences, as in a save older than the record.</summary>
        Removed,
    }

    /// <summary>Where a record is read: in the room, or only in a scene that the room leads to.</summary>
    public enum Place
    {
        Room,
        GamesList,
        Tower,
        Puzzle,
        Coloring,
        Runner,
        PortalJumper,
        Memory,
    }

    private const string Energy = "CollectCapsuleEnergy_CollectablesIn";
    private const string CatCapsule = "LockedByEvent_CollectablesEvent_capsule_PortalCat";

    /// <summary>
    /// What the scenes beyond the home add to a save, as a child leaves it who has opened the portal, won the cat in
    /// its jumper and found her twelve orbs of energy with one coloring marker left, tapped the cat's capsule twice,
    /// won a ride and its talisman, drawn, solved puzzles and played the memory girls. The console was opened and
    /// closed.
    /// </summary>
    private static readonly (string Key, object Value, Place ReadIn)[] SceneRecords =
    [
        (Portal.PORTAL_STATE_SAVE_KEY, (int)Portal.PortalState.UnlockedPortal, Place.Room),
        (PortalBox.BOX_STATE_SAVE_KEY, (int)PortalBox.BoxState.Opened, Place.Room),
        (LockedPortal.PortalLock.LOCKS_SAVE_KEY + LockedPortal.LockType.FirstLock, 1, Place.Room),
        (LockedPortal.PortalLock.LOCKS_SAVE_KEY + LockedPortal.LockType.SecondLock, 1, Place.Room),
        (PortalAnimator.PORTAL_FIRST_TURNED_ON_ANIMATION_KEY, 1, Place.Room),
        ($"{PortalRig.FirstSwitchOn}_spine_event_particles_played", 1, Place.Room),
        (UnlockedPortal.PORTAL_STARTED_KEY, 0, Place.Room),
        (TimerController.PORTAL_TIMER_SAVE_KEY + "portal", Timer(-10), Place.Room),
        (PortalTracking.SAVE_KEY, Json.Write(new PortalTrackingData
        {
            trackingEnabled = 1, isNewUser = 1, portalSpawnedTrackingDone = 1, portalUnlockedTrackingDone = 1,
            portalCatCapsuleSpawnedTrackingDone = 1, capsuleTimerStartedTrackingDone = 1, autoSave = 1,
        }), Place.Room),
        ($"{CatCapsule}_show_animation_played", 1, Place.Room),
        ($"{CatCapsule}_unlock_animation_played", 1, Place.Room),
        ("PortalCat_capsule_clicks_done", 2, Place.Room),
        (TimerController.PORTAL_TIMER_SAVE_KEY + CharacterCapsule.TIMER_KEY_PREFIX + "PortalCat", Timer(-5),
            Place.Room),
        ($"{Energy}SceneData_Game", Json.Write(new CollectablesDataHolder
        {
            collectablesData = [.. Enumerable.Range(0, 6).Select(id => new CollectableData(id, default, id != 3))],
        }), Place.Room),
        ($"{Energy}MinigameData_Coloring", Json.Write(new MinigameCollectablesDataHolder
        {
            collectables = [new(1) { collected = true }, new(2) { collected = true }, new(3)],
        }), Place.Coloring),
        ($"{Energy}Minigame_Puzzle_collected", 1, Place.Puzzle),
        ($"{Energy}Minigame_Runner_collected", 1, Place.Runner),
        ($"{Energy}Minigame_PortalJumper_collected", 1, Place.PortalJumper),
        ($"{Energy}Minigame_Jumper_collected", 1, Place.Tower),
        ("portal_jumper_reward_collected_PortalCat", 1, Place.PortalJumper),
        ("portal_jumper_reward_collected_CollectablesEvent_CapsuleEnergy", 1, Place.PortalJumper),
        ("PortalJumperHighScore", 14, Place.PortalJumper),
        (PortalJumperFailsTracking.SAVE_KEY, Json.Write(new PortalJumperTrackingData
        {
            autoSave = 1, portalJumperWasStarted = 1, trackingEnabled = 1, failedTimes = 3, waitedTimerCount = 1,
        }), Place.PortalJumper),
        ("RunnerLevel", 1, Place.Runner),
        ("Runner_isPlayed", 1, Place.GamesList),
        ("runner_tutorial_jump_completed", 1, Place.Runner),
        ("runner_tutorial_duck_completed", 1, Place.Runner),
        ("FlowerGirl_runner_effect_duration", 15, Place.Room),
        ("last_selection_screen_char_id", 1, Place.Runner),
        ("FlowerGirl_talisman_unlocked", 1, Place.Room),
        ("FlowerGirl_show_reward_in_closet", 0, Place.Room),
        ("notif_runner-badge", 1, Place.GamesList),
        ("Coloring_isPlayed", 1, Place.GamesList),
        (ColoringController.NEW_COMPLETED_PAINTING_KEY, 2, Place.Room),
        (ColoringController.DRAWING_MOVES_KEY + 2, 14, Place.Coloring),
        ("PictureUnlocked2", 1, Place.Coloring),
        ("Puzzle_isPlayed", 1, Place.GamesList),
        ("Puzzle4_played", 1, Place.Puzzle),
        ("Puzzle4_completed", 1, Place.Room),
        (PuzzleMinigame.PuzzleMinigameController.NEW_COMPLETED_PUZZLE_KEY, 4, Place.Room),
        ("PuzzleBox4_coins_lock_unlocked", 1, Place.Puzzle),
        ("PuzzleBox5_puzzleLock_1_unlock_animation_done", 1, Place.Puzzle),
        ("SequenceLevel", 3, Place.Memory),
        ("SequenceHighscore", 12, Place.Memory),
        ("age_over_kids_protection_limit", 0, Place.Room),
        ("gave_consent_to_collect_data", 0, Place.Room),
        ("age_privacy", 5, Place.Room),
        ("privacy_settings_collected", 1, Place.Room),
        (DebugConsole.KEY_SAVED_STATE, 0, Place.Room),
        (SDKDebug.SwitchKey(SDKDebug.ServiceName.VexaAds), 0, Place.Room),
    ];

    public void Dispose() => device.Dispose();

    [GameTheory]
    [InlineData(Harm.Cut)]
    [InlineData(Harm.Emptied)]
    [InlineData(Harm.Garbled)]
    public void A_damaged_file_costs_no_progress(Harm harm)
    {
        var files = PlayWell();
        var before = Progress();
        // Only a damaged main file makes the game look at its spare copies.
        string[][] choices =
        [
            ["saved_data.json"], ["saved_data_backup.json"], ["preferences.json"],
            ["saved_data.json", "saved_data_temp.json"],
            ["saved_data.json", "saved_data_temp.json", "saved_data_backup.json"],
            ["saved_data.json", "preferences.json"],
        ];
        foreach (var names in choices)
        {
            Restore(files);
            foreach (var path in names.Select(PathOf))
            {
                File.WriteAllText(path, Harmed(files.GetValueOrDefault(path) ?? files[PathOf(names[0])], harm));
            }

            var log = Visit();

            AssertKept(before, string.Join(" and ", names));
            Assert.True(
                names is ["saved_data_backup.json"] || names.All(name => log.Any(line => line.Contains(
                    name == "preferences.json" ? "preferences could not be read" : name))),
                $"Nothing was logged about damage to {string.Join(" and ", names)}.");
        }
    }

    [GameTheory]
    [InlineData(Harm.Cut, true)]
    [InlineData(Harm.Emptied, true)]
    [InlineData(Harm.Garbled, true)]
    [InlineData(Harm.WildNumbers, false)]
    [InlineData(Harm.WildTexts, false)]
    [InlineData(Harm.Nulls, false)]
    public void A_damaged_record_costs_nothing_but_itself(Harm harm, bool isUnreadable)
    {
        var files = PlayWell();
        var before = Progress();
        string[] records =
        [
            "FlowerGirlData", "IceGirlData", "FoxGirlData", "GiftList", "AnimalClothes", "UnlockedClothes",
            "FloatingBedData", "cat_house_sleep_data",
        ];
        foreach (var key in records)
        {
            Restore(files);
            device.Saved.Set(key, Harmed(device.Saved[key]!.Replace("\\\"", "\""), harm));

            var log = Visit();

            AssertKept(before.Where(pair => pair.Key != key), key);
            Assert.True(!isUnreadable || log.Any(line => line.Contains(key)), $"Nothing was logged about {key}.");
        }
    }

    [GameTheory]
    [InlineData(Harm.Garbled)]
    [InlineData(Harm.WildNumbers)]
    [InlineData(Harm.Negative)]
    [InlineData(Harm.Removed)]
    public void A_damaged_or_missing_record_of_a_scene_beyond_the_home_gives_its_default_there(Harm harm)
    {
        var files = PlayWell();
        var before = Progress();
        foreach (var (key, _, place) in SceneRecords)
        {
            Restore(files);
            if (harm == Harm.Removed)
            {
                Remove(key);
            }
            else
            {
                device.Saved.Set(key, Harmed(device.Saved[key]!.Replace("\\\"", "\""), harm));
            }

            Visit(place);

            AssertKept(before.Where(pair => pair.Key != key && !Changes(pair.Key)), $"{key} in the {place}");
        }

        // The picture a drawing left is a file of its own: the wall and the drawings do without a spoilt one.
        Restore(files);
        var picture = Path.Combine(device.Folders.Data, "Picture2.png");
        var bytes = File.ReadAllBytes(picture);
        if (harm == Harm.Removed)
        {
            File.Delete(picture);
        }
        else
        {
            File.WriteAllBytes(picture, harm == Harm.Garbled ? [.. bytes.Select(each => (byte)~each)] : bytes[..^100]);
        }

        Visit(Place.Coloring);
        AssertKept(before.Where(pair => !Changes(pair.Key)), "the picture");

        // What a default sets going may rightly change the portal's counts, and the time spent in the scenes
        // earns the coin gift of a return home.
        static bool Changes(string key) => key == "GiftList" || key.Contains("tracking");
    }

    [GameFact]
    public void Numbers_garbled_inside_a_file_that_still_reads_come_back_from_the_preferences()
    {
        PlayWell();
        var before = Progress();
        var main = PathOf("saved_data.json");
        File.WriteAllText(main, Regex.Replace(File.ReadAllText(main), "(?<=\"v\":\"-?\\d*)\\d(?=\")", "#"));

        Assert.Contains(Visit(), line => line.Contains("Coins"));

        // A number that only a scene beyond the home reads comes back when that scene reads it.
        AssertKept(before.Where(pair => !Array.Exists(SceneRecords, record => record.Key == pair.Key)), "the numbers");
    }

    /// <summary>The ways in which a disk may refuse a save.</summary>
    public enum Refusal
    {
        /// <summary>A folder stands where the temporary file must go, so it cannot be made.</summary>
        FolderInTheWay,

        /// <summary>The disk takes the file and then fails each write, as the system's full device does.</summary>
        FullDisk,

        /// <summary>The main file cannot become the backup, so the new one cannot take its place.</summary>
        BackupInTheWay,

        /// <summary>Nothing can be made, renamed or removed in the data folder or beside it.</summary>
        ReadOnly,

        /// <summary>The same with a temporary file left by a cut write: it takes the text, and stays put.</summary>
        ReadOnlyWithTemporaryLeft,
    }

    [GameTheory]
    [InlineData(Refusal.FolderInTheWay)]
    [InlineData(Refusal.FullDisk)]
    [InlineData(Refusal.BackupInTheWay)]
    [InlineData(Refusal.ReadOnly)]
    [InlineData(Refusal.ReadOnlyWithTemporaryLeft)]
    [SupportedOSPlatform("linux")]
    public void A_disk_that_refuses_writes_in_mid_game_stops_no_play_and_keeps_the_last_good_save(Refusal refusal)
    {
        var (main, data) = (PathOf("saved_data.json"), device.Folders.Data);
        var preferences = Path.GetDirectoryName(device.Folders.PreferencesFile)!;
        device.Play(game =>
        {
            game.EnterRoom().Wait(1);
            var capsules = RoomBase.instance.GirlsManager.BabyAnimals;
            HatchAndSave(game, capsules[0].AnimalType);
            var good = File.ReadAllText(main);
            var undo = Refuse(refusal, data, preferences);
            try
            {
                HatchAndSave(game, capsules[0].AnimalType);
                Assert.Contains(game.Logged, line => line.StartsWith("SavedData::SaveToFile"));
                Assert.Equal(good, File.ReadAllText(main));
            }
            finally
            {
                undo();
            }

            HatchAndSave(game, capsules[0].AnimalType);
        });

        // The girl hatched while writes were refused is saved with the next write.
        var adults = Moonvale.Content.GirlArt.Cast.Select(device.Saved.Girl)
            .Count(girl => girl.LifeType == AnimalLifeTypes.Adult);
        Assert.Equal(3, adults);

        device.Play(game =>
        {
            game.EnterRoom().Wait(1);
            Assert.Equal(3, RoomBase.instance.GirlsManager.SpawnedAnimalCount);
        });

        static void HatchAndSave(GameDriver game, GirlTypes type)
        {
            game.Hatch(type).Wait(3);
            Vexaloom.SavedData.WaitForWrites();
        }
    }

    /// <summary>Makes the disk refuse the next save, and returns what gives it back.</summary>
    [SupportedOSPlatform("linux")]
    private static Action Refuse(Refusal refusal, string data, string preferences)
    {
        var temporary = Path.Combine(data, "saved_data_temp.json");
        switch (refusal)
        {
            case Refusal.FolderInTheWay:
                return Directory.CreateDirectory(temporary).Delete;
            case Refusal.FullDisk:
                return File.CreateSymbolicLink(temporary, "/dev/full").Delete;
            case Refusal.BackupInTheWay:
                var backup = Path.Combine(data, "saved_data_backup.json");
                File.Delete(backup);
                return Directory.CreateDirectory(backup).Delete;
            default:
                if (refusal == Refusal.ReadOnlyWithTemporaryLeft)
                {
                    File.WriteAllText(temporary, "{\n\t\"pairs\":[");
                }

                string[] folders = [data, preferences];
                Array.ForEach(folders, ReadOnlyFolder.Make);
                return () => Array.ForEach(folders, ReadOnlyFolder.Undo);
        }
    }

    private static string Harmed(string text, Harm harm) => text.StartsWith('{') ? HarmedJson(text, harm) : harm switch
    {
        Harm.Garbled => string.Concat(text.Select(letter => (char)(letter ^ 0x55))),
        Harm.WildNumbers => "99",
        Harm.Negative => "-99",
        _ => HarmedJson(text, harm),
    };

    private static string HarmedJson(string text, Harm harm) => harm switch
    {
        Harm.Cut => text[..(text.TrimEnd().Length / 2)],
        Harm.Emptied => "",
        Harm.Garbled => string.Concat(text.Select((letter, i) => i % 7 == 1 ? (char)(letter ^ 0x55) : letter)),
        Harm.WildNumbers => Regex.Replace(text, @"(?<="":)-?[\d.]+", "99"),
        Harm.Negative => Regex.Replace(text, @"(?<="":)-?[\d.]+", "-99"),
        Harm.WildTexts => Regex.Replace(text, @"(?<="":\[?)""[^""]*""", "\"?\""),
        _ => Regex.Replace(text, @"(?<="":\[?)(""[^""]*""|\{[^{}]*\})", "null"),
    };

    // Her record is read and written only as a sleep begins.
    private static void PutCatToSleep(GameDriver game)
    {
        World.Find<CatHouseSleep>()!.StartState(CatPlay.Cat, () => { });
        game.Wait(1);
    }

    /// <summary>Leaves a save that holds every kind of record, and returns the text of each file.</summary>
    private Dictionary<string, string> PlayWell()
    {
        device.Play(game => game.EnterRoom());
        var saved = device.Saved.WithAdults(FlowerGirl, IceGirl, GiraffeGirl, DiamondGirl, WaterGirl, ForestGirl)
            .WithGirl(new GirlInstanceData(9, FoxGirl, AnimalLifeTypes.Capsule)).Set("FoxGirlx", -5)
            .WithToys(ObjectNames.Wardrobe).WithToys(UnlockableItemType.Bed, UnlockableItemType.CatHouse)
            .Set("Coins", 500).Set(MainRoom.GamesUnlockedKey, 1);
        foreach (var (key, value, _) in SceneRecords)
        {
            saved.Set(key, value is string json ? json.Replace("\"", "\\\"") : value);
        }

        using (var picture = new PixelTexture(682, 512))
        {
            picture.Canvas.Clear(ColoringPalette.Colors[2].ToSkia());
            Png.Write(Path.Combine(device.Folders.Data, "Picture2.png"), picture);
        }

        // Without preferences the next launch mirrors what was seeded, as if it had been earned.
        File.Delete(device.Folders.PreferencesFile);
        device.Play(game =>
        {
            game.EnterRoom().DressUp(FlowerGirl).Wear("HeartTee", "Raincoat").LeaveStage();
            var bed = World.Find<LevitatingBed>()!;
            RoomBase.instance.SetCameraX(bed.Owner.Position.X);
            game.Drop(IceGirl, bed);
            PutCatToSleep(game.Wait(1));
            RoomBase.instance.GiftsManager.CreateCoinsGift(7);
        });
        return Directory.GetFiles(device.Folders.Data).Append(device.Folders.PreferencesFile)
            .ToDictionary(path => path, File.ReadAllText);
    }

    private List<string> Visit(Place place = Place.Room)
    {
        List<string> log = [];
        device.Play(game =>
        {
            PutCatToSleep(game.EnterRoom());
            switch (place)
            {
                case Place.GamesList:
                    game.Tap(ObjectNames.GamesButton).Wait(1.5f);
                    break;
                case Place.Memory:
                    game.EnterScene(SequenceScene.Name);
                    break;
                case > Place.GamesList:
                    TempDataManager.instance.SelectedGirlForActivity = FlowerGirl;
                    RoomBase.instance.ToScene(place switch
                    {
                        Place.Tower => Scenes.Jumper,
                        Place.Coloring => Scenes.Drawing,
                        _ => Enum.Parse<Scenes>($"{place}"),
                    });
                    game.WaitUntil(() => SceneLoader.Active.Name != "Game" && !RoomBase.instance.Exists(),
                        what: $"the {place}").WaitForOverlay().Wait(3);
                    if (place == Place.Coloring)
                    {
                        // Her drawing's moves are read as it is chosen again.
                        game.Tap(ColoringNames.DrawingOf(2)).Wait(1.5f);
                    }

                    break;
            }

            log.AddRange(game.Logged);
        });
        return log;
    }

    /// <summary>The saved form of a countdown that ran out so many minutes before the game's clock starts.</summary>
    private static string Timer(int minutes)
    {
        var end = new DateTime(2030, 5, 20, 10, 0, 0, DateTimeKind.Utc).AddMinutes(minutes);
        return Json.Write(new TimerSettingsSave
        {
            startTime = SavedDataHelper.DateToString(end.AddHours(-4)),
            endTime = SavedDataHelper.DateToString(end),
        });
    }

    private void Remove(string key)
    {
        var (main, preferences) = (PathOf("saved_data.json"), device.Folders.PreferencesFile);
        var file = JsonNode.Parse(File.ReadAllText(main))!;
        var pairs = file["pairs"]!.AsArray();
        pairs.Remove(pairs.Single(pair => (string?)pair!["k"] == key));
        File.WriteAllText(main, file.ToJsonString());
        var mirror = JsonNode.Parse(File.ReadAllText(preferences))!.AsObject();
        mirror["Strings"]!.AsObject().Remove(key);
        mirror["Ints"]!.AsObject().Remove(key);
        File.WriteAllText(preferences, mirror.ToJsonString());
    }

    /// <summary>What a child has earned, without what changes merely because the game was open.</summary>
    private Dictionary<string, string> Progress() => device.Saved.Read()
        .Where(pair => Regex.IsMatch(pair.Key, "^Coins$|GirlData$|Clothes$|Unlocked|^GiftList$|^player_id$")
            || Array.Exists(SceneRecords, record => record.Key == pair.Key))
        .ToDictionary(pair => pair.Key, pair => pair.Value.Replace("\\\"", "\""));

    private void AssertKept(IEnumerable<KeyValuePair<string, string>> before, string damaged) =>
        Assert.All(before.Except(Progress()), lost => Assert.Fail($"Damage to {damaged} cost {lost}."));

    private void Restore(Dictionary<string, string> files)
    {
        Array.ForEach(Directory.GetFiles(device.Folders.Data), File.Delete);
        foreach (var (path, text) in files)
        {
            File.WriteAllText(path, text);
        }
    }

    private string PathOf(string name) =>
        name == "preferences.json" ? device.Folders.PreferencesFile : Path.Combine(device.Folders.Data, name);
}
