namespace Moonvale.Playtest;

/// <summary>The "monkey" verb.</summary>
internal static class MonkeyVerb
{
    private static readonly string[] Kinds = ["hands", "scenes", "popups", "toys"];

    /// <summary>What a run is for: named even when it got none of them, so that a quiet run cannot hide it.</summary>
    private static readonly string[] Milestones = ["hatch", "meal", "merge", "puzzle solved", "drawing finished"];

    public static void Run(Arguments options)
    {
        // A fault found after many minutes must not be lost for want of a place to put its picture.
        var picture = options.Text("picture") is { } file ? OutputFile.Checked(file) : null;
        using var device = new Device(options.Text("data"))
        {
            Seed = options.Number("seed", 1),
            Echo = options.Has("log") ? Console.WriteLine : null,
        };
        if (options.Has("full"))
        {
            device.Saved.WithFinishedGame();
        }

        var minutes = options.Number("minutes", 5);
        var reached = new SortedDictionary<string, int>();
        try
        {
            MonkeyRun.Play(device, minutes, reached, picture);
        }
        finally
        {
            Print(reached, device.Saved);
        }

        Console.WriteLine($"Seed {device.Seed} found nothing in {minutes} minutes.");
    }

    private static void Print(SortedDictionary<string, int> reached, SaveFile save)
    {
        var byKind = reached.ToLookup(each => each.Key.Split('/')[0], each => $"{each.Key.Split('/')[1]} {each.Value}");
        foreach (var kind in Kinds)
        {
            Console.WriteLine($"{kind}: {string.Join(", ", byKind[kind].DefaultIfEmpty("none"))}");
        }

        // The milestones even when missed, then whatever else of the game's progress it reached.
        var others = reached.Keys.Where(key => key.StartsWith("progress/", StringComparison.Ordinal))
            .Select(key => key["progress/".Length..]).Except(Milestones);
        var progress = Milestones.Concat(others)
            .Select(name => $"{name} {reached.GetValueOrDefault($"progress/{name}")}");
        Console.WriteLine($"progress: {string.Join(", ", progress)}");

        var adults = Enum.GetValues<GirlTypes>()
            .Count(type => save[$"{type}Data"] is not null && save.Girl(type).LifeType == AnimalLifeTypes.Adult);
        Console.WriteLine($"saved: adults {adults}, merges {save["MatchingCount"] ?? "0"}, "
            + $"tower level {save["MinigameLevel"]}, coins {save["Coins"] ?? "0"}");
    }
}
