using System.Runtime.Versioning;
using System.Text.RegularExpressions;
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
    }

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

    [GameFact]
    public void Numbers_garbled_inside_a_file_that_still_reads_come_back_from_the_preferences()
    {
        PlayWell();
        var before = Progress();
        var main = PathOf("saved_data.json");
        File.WriteAllText(main, Regex.Replace(File.ReadAllText(main), "(?<=\"v\":\"-?\\d*)\\d(?=\")", "#"));

        Assert.Contains(Visit(), line => line.Contains("Coins"));

        AssertKept(before, "the numbers");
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

    private static string Harmed(string text, Harm harm) => harm switch
    {
        Harm.Cut => text[..(text.TrimEnd().Length / 2)],
        Harm.Emptied => "",
        Harm.Garbled => string.Concat(text.Select((letter, i) => i % 7 == 1 ? (char)(letter ^ 0x55) : letter)),
        Harm.WildNumbers => Regex.Replace(text, @"(?<="":)-?[\d.]+", "99"),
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
        device.Saved.WithAdults(FlowerGirl, IceGirl, GiraffeGirl, DiamondGirl)
            .WithGirl(new GirlInstanceData(9, FoxGirl, AnimalLifeTypes.Capsule)).Set("FoxGirlx", -5)
            .WithToys("Wardrobe", "Bed", "CatHouse").Set("Coins", 500);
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

    private List<string> Visit()
    {
        List<string> log = [];
        device.Play(game =>
        {
            PutCatToSleep(game.EnterRoom());
            log.AddRange(game.Logged);
        });
        return log;
    }

    /// <summary>What a child has earned, without what changes merely because the game was open.</summary>
    private Dictionary<string, string> Progress() => device.Saved.Read()
        .Where(pair => Regex.IsMatch(pair.Key, "^Coins$|GirlData$|Clothes$|Unlocked|^GiftList$|^player_id$"))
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
