/*
 * Gives the developer console its commands for coins, timers, saved data, unlocks, clothes and
 * overlays. OnStart pairs each record of debugCommandData with a private handler, and the console
 * later calls that handler with the whole typed line, from which Argument takes the second word.
 * Handlers change the stored player data and, where the matching scene objects exist, bring those
 * up to date too. Room is therefore null outside a room, and handlers must allow for that.
 * CoinsAfter, IsPictureFile and Thin hold the rules that need no scene.
 */
using System.Text.RegularExpressions;
using Vexaloom;
using Vexaloom.Utils.Debug;
using Vexaloom.Utils.Debug.Console;

/// <summary>Registers the game's cheat and maintenance commands with the console when its scene starts.</summary>
public sealed partial class DebugCommandsController : Component
{
    public const int MAX_COINS = 100_000;
    /// <summary>
    /// Added when the command comes without an amount.
    /// </summary>
    public const int ADDED_COINS = 10_000;
    public const int UI_LAYER = Ui.Layer;
    private const float ThinnedChance = 0.3f;

    /// <summary>The clothing groups from which a random outfit keeps one type each.</summary>
    public static readonly ClothType[][] OutfitGroups =
    [
        [ClothType.Mask, ClothType.Costume],
        [ClothType.Glasses, ClothType.Ribbons],
        [ClothType.Dress, ClothType.Shirts, ClothType.Skirts, ClothType.Pants],
    ];

    public required DebugCommandData debugCommandData;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Looked up anew on each use, so a handler that needs it more than once should keep it in a
    /// local.
    /// </summary>
    private static RoomBase? Room => RoomBase.instance.Exists() ? RoomBase.instance : null;

    /// <summary>The second word of the line, if any.</summary>
    public static string? Argument(string line) => line.Split(' ') is { Length: > 1 } words ? words[1] : null;

    /// <summary>The coins after the command: at most <see cref="MAX_COINS"/>, and none added from there.</summary>
    public static int CoinsAfter(int coins, string line)
    {
        // Leaves a balance already above the limit alone; without this, the clamp at the end would
        // cut 120,000 down to 100,000.
        if (coins > MAX_COINS - 1)
        {
            return coins;
        }

        var added = ADDED_COINS;
        if (Argument(line) is { } word)
        {
            // Any whole number, however long, is limited rather than refused.
            if (!System.Numerics.BigInteger.TryParse(word, System.Globalization.NumberStyles.Integer,
                    System.Globalization.CultureInfo.InvariantCulture, out var asked))
            {
                Log.Warning($"'{word}' is not a whole number of coins.");
                return coins;
            }

            // Limiting before the cast matters, as casting too large a BigInteger to int throws. A
            // negative amount becomes 0, so the command never takes coins away. With 95,000 coins
            // and no amount, the sum of 105,000 ends as 100,000.
            added = (int)System.Numerics.BigInteger.Clamp(asked, 0, MAX_COINS);
        }

        return Math.Clamp(coins + added, 0, MAX_COINS);
    }

    /// <summary>Each picture that the coloring saves, whatever its number.</summary>
    public static bool IsPictureFile(string name) => PictureFile().IsMatch(name);

    protected override void OnStart()
    {
        var data = debugCommandData;
        Register(data.addCoinsCommand, AddCoins);
        Register(data.completeHatchingCommand, CompleteHatching);
        Register(data.wakeAnimalsUpCommand, WakeUp);
        Register(data.deleteSavedDataCommand, DeleteAllSavedData);
        Register(data.winJumperLevelCommand, WinJumperLevel);
        Register(data.unlockAllJumperItemsCommand, UnlockAllJumperItems);
        Register(data.toggleUICommand, ToggleUI);
        Register(data.toggleItemLocksCommand, ToggleAdLocks);
        Register(data.addBirthdayCakeCommand, AddBirthdayCake);
        Register(data.enablePerformanceOverlayCommand, EnableFPSOverlay);
        Register(data.dressUpAllWobbletsCommand, DressUpAll);
        Register(data.clearDressupCommand, ClearDressup);
    }

    private static void Register(WobbletsDebugCommand record, CommandCallback callback)
    {
        // Without a console the command is skipped with a warning, and the rest of the scene's
        // start goes on.
        if (DebugConsole.instance is null)
        {
            Log.Warning($"There is no console to take the command '{record.command}'.");
            return;
        }

        DebugConsole.AddCommand(record.command, record.description, callback, false);
    }

    private static void AddCoins(string line)
    {
        Player.Coins = CoinsAfter(Player.Coins, line);
        // The bar keeps its own display, so it is told the new amount where the scene has one.
        World.Find<CoinsBar>()?.SetCoins(Player.Coins);
    }

    private static void CompleteHatching(string line)
    {
        TempDataManager.instance.SkipTimesDebug = true;
        // The stored hatching is finished first, which works without a room; the loop then moves
        // the timers of capsules already on screen to the present, keeping their start.
        AnimalDataManager.Instance.SkipAllHatching();
        foreach (var capsule in Room?.GirlsManager.BabyAnimals ?? [])
        {
            capsule.timer.SetTime(Clock.Now, capsule.timer.StartTime);
        }
    }

    private static void WakeUp(string line)
    {
        // Stored end times are reset even outside a room; only the timers of live beds need one.
        BedDataManager.Instance.ResetAllBedsEndTimes();
        if (Room is null)
        {
            return;
        }

        foreach (var timer in World.All<BedBehaviour>().SelectMany(bed => bed.timers))
        {
            timer.SetTime(Clock.Now, timer.StartTime);
        }
    }

    private static void DeleteAllSavedData(string line)
    {
        SavedData.Clear();
        Preferences.DeleteAll();
        var folder = Engine.Ports.Folders.Data;
        // Looks only at the top level of the folder, and the name test keeps other files there
        // from being deleted.
        foreach (var file in Directory.EnumerateFiles(folder).Where(file => IsPictureFile(Path.GetFileName(file))))
        {
            File.Delete(file);
        }

        // Hats are saved one per girl under the member's name, so they are found by name rather
        // than by pattern.
        foreach (var type in Enum.GetNames<GirlTypes>())
        {
            var hat = folder + "/Hat" + type + ".png";
            if (File.Exists(hat))
            {
                File.Delete(hat);
            }
        }

        // Comes last, so that everything is deleted before the game is asked to close.
        Engine.RequestQuit();
    }

    private static void WinJumperLevel(string line)
    {
        if (SceneLoader.Active.Index == (int)Scenes.Jumper)
        {
            World.Find<JumperControllerV2>()?.DebugEndLevel();
        }
    }

    private static void UnlockAllJumperItems(string line)
    {
        foreach (var item in Enum.GetValues<UnlockableItemType>())
        {
            // The key ends in the member's number: the item numbered 3 is saved as
            // SortedItemUnlocked3. Renumbering the enum would point old saves at other items.
            SavedData.SetInt("SortedItemUnlocked" + (int)item, 1);
        }

        SavedData.SetInt("ToyGiftIndex", TempDataManager.instance.AllToysCount);
        Player.MinigameLevel = TempDataManager.instance.JumperToysCount;
        // Loads the scene again so that its objects start from the values just written; elsewhere
        // they are read when it next loads.
        if (SceneLoader.Active.Index == (int)Scenes.Game)
        {
            SceneLoader.Load((int)Scenes.Game);
        }
    }

    /// <summary>
    /// Null means no usable answer, both for a missing word and for one that is neither on nor off.
    /// Only the missing word is logged. Letter case does not matter.
    /// </summary>
    private static bool? OnOff(string line)
    {
        if (Argument(line) is not { } word)
        {
            Log.Warning($"No arguments detected for {line} | expected: {line} on/off");
            return null;
        }

        return word.ToLowerInvariant() switch
        {
            "on" => true,
            "off" => false,
            _ => null,
        };
    }

    private static void ToggleUI(string line)
    {
        if (OnOff(line) is not { } show)
        {
            return;
        }

        // Only the roots are switched, so the objects below them keep their own active state.
        foreach (var root in SceneLoader.Active.Roots.Where(root => root.Layer == UI_LAYER))
        {
            root.SetActive(show);
        }
    }

    private static void ToggleAdLocks(string line) => OnOff(line);

    private static void AddBirthdayCake(string line)
    {
        Player.IsBirthdayCakeUnlocked = true;
        Room?.UIManager.FoodItemsManager.TryUnlockCake();
    }

    /// <summary>
    /// EnableConsole also toggles the overlay, so the first use shows it and the next hides it.
    /// </summary>
    private static void EnableFPSOverlay(string line) => FPSLog.instance?.EnableConsole();

    private static void DressUpAll(string line)
    {
        var full = string.Equals(Argument(line), "full", StringComparison.OrdinalIgnoreCase);
        var types = Enum.GetValues<ClothType>();
        var clothes = ClothSkinsCacheManager.instance.LoadClothesByTypes(types, false);
        var room = Room;
        foreach (var girl in AnimalDataManager.Instance.GetUnlockedAnimals())
        {
            var outfit = new Dictionary<ClothType, string>();
            foreach (var type in types)
            {
                // A type with no clothes is left out of the outfit, which also avoids drawing an
                // index from an empty list.
                var ofType = clothes.Where(cloth => cloth.type == type).ToList();
                if (ofType.Count > 0)
                {
                    outfit[type] = ofType[Rng.Range(0, ofType.Count)].itemName;
                }
            }

            if (!full)
            {
                Thin(outfit);
            }

            if (room is not null)
            {
                // The old clothes are hidden before the new outfit is stored, and the skins are
                // set up before the hiding.
                room.GirlsManager.TryInitSkins();
                Array.ForEach(types, room.GirlsManager.HideAllAnimalClothesOfType);
            }

            Player.SetAnimalClothing(girl, new Dictionary<ClothType, string>(outfit), save: true);
        }

        if (room is not null)
        {
            // Waits until all outfits are stored, so one refresh covers every girl.
            room.ClothSkinsController.InitializeAnimalItemSkins(refresh: true);
            room.GirlsManager.RefreshAnimalSkeletonSlots();
        }
    }

    /// <summary>Keeps one type of each group and drops each of the rest with a chance: a lighter outfit.</summary>
    public static void Thin(Dictionary<ClothType, string> outfit)
    {
        var first = OutfitGroups[0][Rng.Range(0, OutfitGroups[0].Length)];
        var second = OutfitGroups[1][Rng.Range(0, OutfitGroups[1].Length)];
        var third = OutfitGroups[2].Contains(second) ? second : OutfitGroups[2][Rng.Range(1, OutfitGroups[2].Length)];
        // Clears the rivals of each kept type: if Mask is kept, Costume goes. The picks ignore
        // what the outfit holds, so a group can end up empty, and removing an absent type does
        // nothing.
        foreach (var (group, kept) in new[] { (0, first), (1, second), (2, third) })
        {
            foreach (var type in OutfitGroups[group].Where(type => type != kept))
            {
                outfit.Remove(type);
            }
        }

        // The types kept above can be dropped here too, each with its own draw: of ten left, about
        // seven stay. The keys are copied first because the loop removes from the dictionary.
        foreach (var type in outfit.Keys.ToList().Where(_ => Rng.Value < ThinnedChance))
        {
            outfit.Remove(type);
        }
    }

    private static void ClearDressup(string line)
    {
        // Outside a room there is nothing on show to hide, and only the stored clothing is
        // cleared.
        if (Room is { } room)
        {
            Array.ForEach(Enum.GetValues<ClothType>(), room.GirlsManager.HideAllAnimalClothesOfType);
        }

        Player.ClearClothingData();
    }

    /// <summary>
    /// Anchored at both ends, so Picture12.png matches but Picture.png and MyPicture1.png do not.
    /// </summary>
    [GeneratedRegex(@"^Picture\d+\.png$")]
    private static partial Regex PictureFile();
}
