using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using MiniGames.Runner;
using Moonvale.Content;
using Moonvale.GameEvents;
using Moonvale.GameEvents.CollectablesEvent;
using Moonvale.PortalJumper;
using Moonvale.Talismans;
using Moonvale.Toys.Portal;
using PuzzleMinigame;
using Vexaloom;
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
        Closet,
    }

    private const string Energy = "CollectCapsuleEnergy_CollectablesIn";
    private const string CatCapsule = "LockedByEvent_CollectablesEvent_capsule_PortalCat";

    /// <summary>
    /// What the scenes beyond the home add to a save, as a child leaves it who has opened the portal, won the cat in
    /// its jumper and found her twelve orbs of energy with one in the home and one coloring marker left, tapped the
    /// cat's capsule twice, won a ride and its talisman, drawn, solved puzzles, seen every game's badge, filled the
    /// trophy shelf and played the memory girls. The console was opened and closed. With each: what the scene that
    /// reads it takes when it is gone or unreadable, and how it reads it there.
    /// </summary>
    private static readonly SceneRecord[] SceneRecords =
    [
        new(Portal.PORTAL_STATE_SAVE_KEY, (int)Portal.PortalState.UnlockedPortal, Place.Room,
            Portal.PortalState.UnlockedPortal, () => Found<Portal>().CurrentPortalState),
        new(PortalBox.BOX_STATE_SAVE_KEY, (int)PortalBox.BoxState.Opened, Place.Room,
            PortalBox.BoxState.MoveDown, () => PortalBox.SavedState()),
        new(LockedPortal.PortalLock.LOCKS_SAVE_KEY + LockedPortal.LockType.FirstLock, 1, Place.Room,
            false, () => LockedPortal.PortalLock.SavedOpen(LockedPortal.LockType.FirstLock)),
        new(LockedPortal.PortalLock.LOCKS_SAVE_KEY + LockedPortal.LockType.SecondLock, 1, Place.Room,
            false, () => LockedPortal.PortalLock.SavedOpen(LockedPortal.LockType.SecondLock)),
        new(PortalAnimator.PORTAL_FIRST_TURNED_ON_ANIMATION_KEY, 1, Place.Room,
            true, () => Flag(PortalAnimator.PORTAL_FIRST_TURNED_ON_ANIMATION_KEY)),
        new($"{PortalRig.FirstSwitchOn}_spine_event_particles_played", 1, Place.Room,
            false, () => Flag($"{PortalRig.FirstSwitchOn}_spine_event_particles_played")),
        new(UnlockedPortal.PORTAL_STARTED_KEY, 0, Place.Room, false, () => Flag(UnlockedPortal.PORTAL_STARTED_KEY)),
        new(TimerController.PORTAL_TIMER_SAVE_KEY + "portal", Timer(-10), Place.Room,
            false, () => Found<Portal>().unlockedPortal.portalTimer.CanContinueTimer(3)),
        new(PortalTracking.SAVE_KEY, Json.Write(new PortalTrackingData
        {
            trackingEnabled = 1, isNewUser = 1, portalSpawnedTrackingDone = 1, portalUnlockedTrackingDone = 1,
            portalCatCapsuleSpawnedTrackingDone = 1, capsuleTimerStartedTrackingDone = 1, autoSave = 1,
        }), Place.Room, false, () => PortalTracking.TrackingData.PortalUnlockedTrackingDone),
        // The cat won is still in her capsule, which stands by the portal; any life above it has her out.
        new(PortalCharacterData.CHARACTER_LIFE_TYPE_SAVE_KEY + PortalCharacterType.PortalCat,
            (int)AnimalLifeTypes.Capsule, Place.Room,
            1, () => Found<Portal>().portalCharactersRewards.SpawnedCapsules.Count, Wild: 0),

        // The lock's first showing is read only while the event runs, and it is over here; its burst is shown again
        // once the room's other openings are done, and only then marked: neither has a reading to hold the room to.
        new($"{CatCapsule}_show_animation_played", 1, Place.Room, null, null),
        new($"{CatCapsule}_unlock_animation_played", 1, Place.Room, null, null),
        new("PortalCat_capsule_clicks_done", 2, Place.Room, 0, () => CatsCapsule().ClicksCount),
        new(TimerController.PORTAL_TIMER_SAVE_KEY + CharacterCapsule.TIMER_KEY_PREFIX + "PortalCat", Timer(-5),
            Place.Room, false, () => CatsCapsule().timerController.CanContinueTimer(3)),
        new($"{Energy}SceneData_Game", Json.Write(new CollectablesDataHolder
        {
            collectablesData = [.. Enumerable.Range(0, 6).Select(id => new CollectableData(id, default, id != 3))],
        }), Place.Room, 0, () => EnergyInScene(Scenes.Game).GetCollectedCollectablesCount()),
        new($"{Energy}Scene_Game_collected", 0, Place.Room,
            false, () => EnergyInScene(Scenes.Game).SceneCollectablesCollectedCheck()),
        new($"{Energy}MinigameData_Coloring", Json.Write(new MinigameCollectablesDataHolder
        {
            collectables = [new(1) { collected = true }, new(2) { collected = true }, new(3)],
        }), Place.Coloring, 1, () => EnergyIn(GamesList.Coloring).GetCollectCollectablesCount()),
        new($"{Energy}Minigame_Coloring_collected", 0, Place.Coloring,
            false, () => EnergyIn(GamesList.Coloring).MinigameCollectablesCollectedCheck()),

        // The puzzle's markers were all found, and the game was stopped before their record gave way to the flag.
        new($"{Energy}MinigameData_Puzzle", Json.Write(new MinigameCollectablesDataHolder
        {
            collectables = [new(1) { collected = true }, new(2) { collected = true }],
        }), Place.Puzzle, 2, () => EnergyIn(GamesList.Puzzle).GetCollectCollectablesCount()),
        new($"{Energy}Minigame_Puzzle_collected", 1, Place.Puzzle,
            false, () => EnergyIn(GamesList.Puzzle).MinigameCollectablesCollectedCheck()),
        new($"{Energy}Minigame_Runner_collected", 1, Place.Runner,
            false, () => EnergyIn(GamesList.Runner).MinigameCollectablesCollectedCheck()),
        new($"{Energy}Minigame_PortalJumper_collected", 1, Place.PortalJumper,
            true, () => EnergyIn(GamesList.PortalJumper).MinigameCollectablesCollectedCheck()),
        new($"{Energy}Minigame_Jumper_collected", 1, Place.Tower,
            false, () => EnergyIn(GamesList.Jumper).MinigameCollectablesCollectedCheck()),
        new("portal_jumper_reward_collected_PortalCat", 1, Place.PortalJumper,
            false, () => JumperReward(JumperRewardType.PortalCat)),
        new("portal_jumper_reward_collected_CollectablesEvent_CapsuleEnergy", 1, Place.PortalJumper,
            false, () => JumperReward(JumperRewardType.CollectablesEvent_CapsuleEnergy)),
        new("PortalJumperHighScore", 14, Place.PortalJumper,
            0, () => PlayerDataManager.Instance.PortalJumperHighScore, Wild: 99),
        new(PortalJumperFailsTracking.SAVE_KEY, Json.Write(new PortalJumperTrackingData
        {
            autoSave = 1, portalJumperWasStarted = 1, trackingEnabled = 1, failedTimes = 3, waitedTimerCount = 1,
        }), Place.PortalJumper, 0, () => PortalJumperFailsTracking.TrackingData.FailedTimes, Wild: 99),
        new("RunnerLevel", 1, Place.Runner, 0, () => Found<LevelGenerator>().Track.visibleLevel, Wild: 99),
        new("Runner_isPlayed", 1, Place.GamesList,
            false, () => GamesManager.IsGamePlayed(GamesList.Runner), Wild: true),
        new("runner_tutorial_jump_completed", 1, Place.Runner, false, () => Flag("runner_tutorial_jump_completed")),
        new("runner_tutorial_duck_completed", 1, Place.Runner, false, () => Flag("runner_tutorial_duck_completed")),
        new("FlowerGirl_runner_effect_duration", 15, Place.Room,
            false, () => World.All<PowerEffectBase>().Exists(each => each.Data?.effectTypeName == "PostRunner"),
            Wild: true),
        new("last_selection_screen_char_id", 1, Place.Runner,
            0, () => CharSelectionCarousel.SavedPlace(Found<CharSelectionCarousel>().CharCount)),
        new("FlowerGirl_talisman_unlocked", 1, Place.Room, false, () => Talisman(FlowerGirl).GetUnlocked()),
        new("FlowerGirl_show_reward_in_closet", 0, Place.Room,
            false, () => Talisman(FlowerGirl).GetShowTalismanInCloset()),
        new("notif_runner-badge", 1, Place.GamesList,
            false, () => SavedDataHelper.GetBool("notif_runner-badge"), Wild: true),
        new("notif_tower-badge", 1, Place.GamesList, true, () => SavedDataHelper.GetBool("notif_tower-badge")),
        new("notif_coloring-badge", 1, Place.GamesList, true, () => SavedDataHelper.GetBool("notif_coloring-badge")),
        new("notif_puzzle-badge", 1, Place.GamesList, true, () => SavedDataHelper.GetBool("notif_puzzle-badge")),
        new("Coloring_isPlayed", 1, Place.GamesList,
            false, () => GamesManager.IsGamePlayed(GamesList.Coloring), Wild: true),
        // Read as the wall reads it: the picture that a room start is still to reveal, which a number of none is not.
        new(ColoringController.NEW_COMPLETED_PAINTING_KEY, 2, Place.Room, -1, () => PaintingToReveal()),

        // Her drawing opens to be drawn again only where no moves of it are kept; otherwise she is asked first. Which
        // of the two her tap meets waits on her picture being loaded by then, so it is not held to a reading here.
        new(ColoringController.DRAWING_MOVES_KEY + 2, 14, Place.Coloring, null, null),
        new("PictureUnlocked2", 1, Place.Coloring,
            false, () => PlayerDataManager.Instance.GetPictureUnlocked(2), Wild: true),
        new("Puzzle_isPlayed", 1, Place.GamesList,
            false, () => GamesManager.IsGamePlayed(GamesList.Puzzle), Wild: true),
        new("Puzzle4_played", 1, Place.Puzzle, false, () => Puzzle(4).PuzzlePlayedCheck()),
        new("Puzzle4_completed", 1, Place.Room, false, () => Puzzle(4).PuzzleCompletedCheck()),
        new(PuzzleMinigame.PuzzleMinigameController.NEW_COMPLETED_PUZZLE_KEY, 4, Place.Room,
            0, () => SavedData.GetInt(PuzzleMinigame.PuzzleMinigameController.NEW_COMPLETED_PUZZLE_KEY)),
        new("PuzzleBox4_coins_lock_unlocked", 1, Place.Puzzle, false, () => PuzzleLock("PuzzleBox4")),
        new("PuzzleBox5_puzzleLock_1_unlock_animation_done", 1, Place.Puzzle,
            false, () => Flag("PuzzleBox5_puzzleLock_1_unlock_animation_done")),
        new("trophieLevel", 5, Place.Room, 0, () => Found<Trophies>().trophies.Count(trophy => trophy.ActiveSelf),
            Wild: 5),
        // Only the popup picture of a trophy reads it, and no scene shows one: it is read as that picture would.
        new(TrophyForPopUp.AllTrophiesCollectedKey, 1, Place.Room,
            false, () => Flag(TrophyForPopUp.AllTrophiesCollectedKey)),
        new(SequenceController.SavedLevelKey, 3, Place.Memory,
            0, () => Found<SequenceController>().levelIndex, Wild: 5),
        new(SequenceController.HighscoreKey, 12, Place.Memory,
            0, () => SequenceController.BestScore, Wild: 99),
        // Her first visit to the closet is yet to come: it pays its bonus, and spends the flag.
        new(DressUpController.FIRST_TIME_DRESS_UP_KEY, 1, Place.Closet,
            false, () => SavedDataHelper.GetBool(DressUpController.FIRST_TIME_DRESS_UP_KEY, defaultValue: true)),
        new("FlowerGirl_costumeIndex", -1, Place.Room,
            0, () => PlayerDataManager.Instance.GetGirlCostumeIndex(FlowerGirl, 0), Wild: 99),
        // The privacy flags are yes for any number above 0, but consent holds only past the protection limit.
        new("age_over_kids_protection_limit", 0, Place.Room,
            false, () => AdServices.age_over_kids_protection_limit, Wild: true),
        new("gave_consent_to_collect_data", 0, Place.Room, false, () => AdServices.consent_to_collect_data),
        new("age_privacy", 5, Place.Room, 1, () => AdServices.user_age, Wild: 99),
        new("privacy_settings_collected", 1, Place.Room,
            false, () => AdServices.is_privacy_settings_collected, Wild: true),
        // Any number above 0 reopens the console that was left open.
        new(DebugConsole.KEY_SAVED_STATE, 0, Place.Room,
            false, () => DebugConsole.instance is { console_active: true }, Wild: true),
        new(SDKDebug.SwitchKey(SDKDebug.ServiceName.VexaAds), 0, Place.Room,
            false, () => SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.VexaAds)),
    ];

    public void Dispose() => device.Dispose();

    /// <summary>
    /// A record that a scene beyond the home keeps, the value it has in the child's save, and where it is read. Gone
    /// or unreadable it reads there as <paramref name="Default"/>, through <paramref name="ReadBack"/>: what the scene
    /// made of it by the end of the visit. A flag that the scene sets as it first shows what it stands for reads as
    /// set, a count as what the visit itself added, a record that the scene can take from another as that one has
    /// it. A 99 that the record may hold reads as <paramref name="Wild"/>; any other wild number as the default.
    /// </summary>
    private sealed record SceneRecord(
        string Key, object Value, Place ReadIn, object? Default, Func<object>? ReadBack, object? Wild = null);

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

        // What each record reads as in the save left whole: a spoilt number comes back from the preferences.
        var kept = new Dictionary<string, object?>();
        foreach (var place in SceneRecords.Select(record => record.ReadIn).Distinct())
        {
            Restore(files);
            Visit(place, () => Array.ForEach(
                Array.FindAll(SceneRecords, record => record.ReadIn == place),
                record => kept[record.Key] = ReadBack(record)));
        }

        List<string> misread = [];
        foreach (var (index, record) in SceneRecords.Index())
        {
            var (key, place) = (record.Key, record.ReadIn);
            Restore(files);
            var text = device.Saved[key]!.Replace("\\\"", "\"");
            var harmed = harm == Harm.Removed ? null : Harmed(text, harm);
            if (harmed is null)
            {
                Remove(key);
            }
            else
            {
                device.Saved.Set(key, harmed);
            }

            var expected = harmed == text || (harm == Harm.Garbled && record.Value is int) ? kept[key]
                : Plain(harm == Harm.WildNumbers && record.Wild is { } wild ? wild : record.Default);
            List<object?> read = [];
            Visit(place, () => read.Add(ReadBack(SceneRecords[index])));

            if (!Equals(expected, read[0]))
            {
                misread.Add($"{key} reads in the {place} as {read[0]}, not {expected}.");
            }

            AssertKept(before.Where(pair => pair.Key != key && !Changes(pair.Key)), $"{key} in the {place}");
        }

        Assert.True(misread.Count == 0, string.Join('\n', misread));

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
        foreach (var (key, value) in SceneRecords.Select(record => (record.Key, record.Value)))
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

    /// <summary>Plays from the room into the place, and there does <paramref name="there"/>; returns the log.</summary>
    private List<string> Visit(Place place = Place.Room, Action? there = null)
    {
        List<string> log = [];
        device.Play(game =>
        {
            PutCatToSleep(game.EnterRoom());
            switch (place)
            {
                case Place.Closet:
                    game.DressUp(FlowerGirl).Wait(1);
                    break;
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

            there?.Invoke();
            log.AddRange(game.Logged);
        });
        return log;
    }

    // What a scene made of a record, as the test sees it: the game's enums are its own on each launch.
    private static object? ReadBack(SceneRecord record)
    {
        try
        {
            return Plain(record.ReadBack?.Invoke());
        }
        catch (Exception error) when (error is NullReferenceException or InvalidOperationException)
        {
            throw new InvalidOperationException($"{record.Key} could not be read back in the {record.ReadIn}.", error);
        }
    }

    private static object? Plain(object? reading) => reading is Enum member ? $"{member}" : reading;

    private static T Found<T>()
        where T : class =>
        World.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} is there.");

    // A flag that its scene reads where it stands, as that scene does: only a stored 1 counts.
    private static bool Flag(string key) => SavedData.GetInt(key) == 1;

    private static int PaintingToReveal() =>
        Found<PaintingsController>().paintings.FirstOrDefault(painting => !painting.willDestroy
            && painting.pictureIndex == SavedData.GetInt(ColoringController.NEW_COMPLETED_PAINTING_KEY, -1))
            ?.pictureIndex ?? -1;

    private static CharacterCapsule CatsCapsule() =>
        Found<Portal>().portalCharactersRewards.SpawnedCapsules.Keys.Single();

    private static CollectablesEventData EnergyEvent() =>
        GameEventsManager.Instance.gameEventsData.OfType<CollectablesEventData>().Single();

    private static InSceneCollectablesData EnergyInScene(Scenes scene) =>
        EnergyEvent().InSceneCollectablesData.Single(each => each.scene == scene);

    private static MinigameEventData EnergyIn(GamesList game) =>
        EnergyEvent().GetMinigamesData().Single(each => each.minigameType == game);

    private static bool JumperReward(JumperRewardType type) =>
        Found<JumperSettings>().levelSettings.jumperRewardsHolder.JumperRewards.Single(each => each.rewardType == type)
            .RewardCollectedCheck();

    private static TalismanData Talisman(GirlTypes girl) =>
        Found<TalismansCloset>().TalismansDataHolder.TalismansData.Single(each => each.GirlType == girl);

    private static PuzzleSettings Puzzle(int number) => PuzzleCatalogue.All.Single(each => each.puzzleNumber == number);

    private static bool PuzzleLock(string box) =>
        World.All<PuzzleCoinsLock>(includeInactive: true).Single(each => each.selectionItem.selectionName == box)
            .IsUnlocked();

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
