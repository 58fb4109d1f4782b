using System.Globalization;
using System.Text.Json;
using Moonvale.Content;
using Moonvale.Toys.Portal;

namespace Moonvale.Playtest;

/// <summary>The saved-data file seen from outside, without the game's own reader.</summary>
public sealed class SaveFile(Folders folders)
{
    private const int OutOfSight = 500;
    private const int FinishedLevel = 19;
    private const int FinishedCoins = 300;
    private const int FinishedPuzzles = 8;

    private string Location => Path.Combine(folders.Data, "saved_data.json");

    public string? this[string key] => Read().GetValueOrDefault(key);

    public Dictionary<string, string> Read()
    {
        var pairs = File.Exists(Location) ? JsonSerializer.Deserialize<Layout>(File.ReadAllText(Location))!.pairs : [];
        return pairs.ToDictionary(pair => pair.k, pair => pair.v);
    }

    public SaveFile Set(string key, object value)
    {
        var all = Read();
        all[key] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        Directory.CreateDirectory(folders.Data);
        var layout = new Layout([.. all.Select(p => new Pair(p.Key, p.Value))]);
        File.WriteAllText(Location, JsonSerializer.Serialize(layout));
        return this;
    }

    /// <summary>Adults who have been seen before, spread out over what a new game's camera shows.</summary>
    /// <remarks>The capsules that every game is given wait out of sight, where they catch no finger.</remarks>
    public SaveFile WithAdults(params GirlTypes[] types)
    {
        foreach (var (i, type) in types.Index())
        {
            WithGirl(new GirlInstanceData(i, type, AnimalLifeTypes.Adult, hasAdultAppeared: true));
            Set($"{type}x", -11.5f + 11 * (i + 0.5f) / types.Length).Set($"{type}z", -1 - i % 3);
        }

        foreach (var type in RoomBase.AlwaysPresent.Where(type => this[$"{type}Data"] is null))
        {
            WithGirl(new GirlInstanceData(0, type, AnimalLifeTypes.Capsule)).Set($"{type}x", OutOfSight);
        }

        // The first grown girl brought the portal's box, which has landed since and waits to be tapped open.
        return this[PortalBox.BOX_STATE_SAVE_KEY] is null ? Set(PortalBox.BOX_STATE_SAVE_KEY, 1) : this;
    }

    /// <summary>Stands toys in the room, as if their gift boxes had been opened.</summary>
    /// <remarks>Takes the names of the items' objects, such as "Sofa" or "MatchingMachine", or "all".</remarks>
    public SaveFile WithToys(params string[] names)
    {
        foreach (var name in names is ["all"] ? ToyTemplates.All.Select(entry => entry.Place.Name) : names)
        {
            if (name == ObjectNames.Portal)
            {
                WithPortalOn();
                continue;
            }

            Set(ToyKey(name), 1);
        }

        return this;
    }

    public SaveFile WithToys(params UnlockableItemType[] types) => WithToys([.. types.Select(ObjectNames.Toy)]);

    /// <summary>The portal opened, both its girls scanned and switched on once, as it stands unlocked.</summary>
    public SaveFile WithPortalOn() => Set(Portal.PORTAL_STATE_SAVE_KEY, (int)Portal.PortalState.UnlockedPortal)
        .Set(PortalBox.BOX_STATE_SAVE_KEY, (int)PortalBox.BoxState.Opened)
        .Set(LockedPortal.PortalLock.LOCKS_SAVE_KEY + LockedPortal.LockType.FirstLock, 1)
        .Set(LockedPortal.PortalLock.LOCKS_SAVE_KEY + LockedPortal.LockType.SecondLock, 1)
        .Set(PortalAnimator.PORTAL_FIRST_TURNED_ON_ANIMATION_KEY, 1);

    /// <summary>Every girl grown, every toy in the room, and coins to spend.</summary>
    public SaveFile WithFinishedGame() => WithAdults(GirlArt.Cast).WithToys("all").WithPictures().WithPuzzlesDone()
        .Set(MainRoom.GamesUnlockedKey, 1).Set("MinigameLevel", FinishedLevel).Set("Coins", FinishedCoins);

    /// <summary>A finished picture for each drawing, as the wall of a finished game shows them.</summary>
    public SaveFile WithPictures()
    {
        Directory.CreateDirectory(folders.Data);
        for (var i = 0; i < ColoringDrawings.Names.Length; i++)
        {
            using var picture = new PixelTexture(682, 512);
            picture.Canvas.Clear(ColoringPalette.Colors[i].ToSkia());
            Png.Write(Path.Combine(folders.Data, $"Picture{i}.png"), picture);
        }

        return this;
    }

    /// <summary>Every puzzle finished, so that the room's billboard shows all their pictures.</summary>
    /// <remarks>By number: the catalogue's pictures cannot be made before the engine starts.</remarks>
    public SaveFile WithPuzzlesDone()
    {
        for (var number = 1; number <= FinishedPuzzles; number++)
        {
            Set($"Puzzle{number}_completed", 1);
        }

        return this;
    }

    public SaveFile WithGirl(GirlInstanceData record) =>
        Set("IsAnimalDataConverted", 1).Set($"{record.Type}Data", Json.Write(record).Replace("\"", "\\\""));

    public GirlInstanceData Girl(GirlTypes type) =>
        Json.Read<GirlInstanceData>(this[$"{type}Data"]?.Replace("\\\"", "\"") ?? "{}");

    private static string ToyKey(string name) =>
        Enum.TryParse(name, out UnlockableItemType type)
            ? $"SortedItemUnlocked{(int)type}"
            : Array.Find(ToyRecords.ByGirlCount, record => Path.GetFileName(record.LoadPath) == name)?.type.ToString()
                ?? throw new PlayException($"There is no toy \"{name}\".");

    private sealed record Layout(Pair[] pairs);

    private sealed record Pair(string k, string v);
}
