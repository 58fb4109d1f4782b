public sealed partial class JumperControllerV2
{
    /// <summary>
    /// The start column lies at 2.5 and the others a platform's width apart: with a width of 5, its
    /// neighbours are at -2.5 and 7.5.
    /// </summary>
    public float GridX(int x) => Preset.platformWidth * (x - TowerRows.StartColumn) + 2.5f;

    /// <summary>It drops each time the level has gone through the whole table of levels.</summary>
    public float GetCoinsRng() => coinsSpawnCof * (1 - CoinChanceDrop * (jumperLevel / Preset.levelDistances.Count));

    /// <summary>Builds the next row of the ring, in place of the one a ring's height below it.</summary>
    public void GenerateRow()
    {
        // Comes before rows.Next, while the row counters still stand at the row about to be built.
        AddWindows();
        var row = rows.Next();
        var platforms = gridPlatforms[row.Ring];
        // Each slot in the range is emptied even when the new row leaves it blank, or the old
        // row's platform would remain there.
        for (var column = row.From; column < row.ClearedTo; column++)
        {
            ClearSlot(platforms, column);
            if (row.Slots[column] is { } slot)
            {
                platforms[column] = AddPlatform(slot, new Vector3(GridX(column), GridY(row.Index), 0), row.Total);
            }
        }

        // Written back only when the rows have unlocked something new, so that the next climb
        // starts with it.
        if (rows.UnlockedKinds != Progress.JumperPlatforms)
        {
            Progress.JumperPlatforms = rows.UnlockedKinds;
        }
    }

    /// <summary>
    /// Rows are counted from the last world shift: with spacing 3 and offset 1, row 4 is at height
    /// 13.
    /// </summary>
    private float GridY(int row) => row * Preset.platformSpacing + Preset.firstOffset;

    /// <summary>
    /// Valid only for rows still in the ring; the slot of an older row already belongs to a newer
    /// one.
    /// </summary>
    private JumperPlatformV2?[] RowAt(int row) => gridPlatforms[rows.RingRow(row)];

    private void BuildFirstRows()
    {
        var (width, height) = (Preset.gridWidth, Preset.gridHeight);
        rows = new TowerRows(
            width,
            height,
            presetController.PlatformTemplates.Count,
            checkpointIndex,
            Progress.JumperPlatforms,
            GetCoinsRng(),
            Engine.Ports.Random);
        gridPlatforms = [.. Enumerable.Range(0, height).Select(_ => new JumperPlatformV2?[width])];
        // Both the number of rows built in advance and the zero point of Score: with height 12,
        // building stops once the total reaches 9, and the score reads 9 - 9 = 0.
        scoreModif = height - 3;
        while (rows.gridTotalIndex < scoreModif)
        {
            GenerateRow();
        }
    }

    // Every other row of the house, up to a row or two under the skyscraper or the roof.
    private void AddWindows()
    {
        var ringRow = rows.RingRow(rows.gridIndex);
        // An endless climb has checkpointIndex 0, so taking the minimum there would leave the
        // house without windows. With the skyscraper from 40 and a roof at 25, windows stop at row
        // 24.
        var wallEnd = m_isEndless ? platformsToSkyscraper : Math.Min(platformsToSkyscraper, checkpointIndex);
        if (rows.gridTotalIndex >= wallEnd - 1 || ringRow % 2 != 0
            || presetController.PlatformWindows.GetRandomItemFromList() is not { } selectedWindow)
        {
            return;
        }

        // Exactly one window for each column: ClearOldWindows counts on a row being gridWidth
        // entries in the queue.
        for (var column = 0; column < Preset.gridWidth; column++)
        {
            var place = new Vector3(GridX(column), GridY(rows.gridIndex) + WindowHeight, 0);
            var window = World.Spawn(selectedWindow, place);
            window.Name = $"Window_{ringRow}_{column}";
            gridWindows.Enqueue(window);
        }
    }

    private void ClearOldWindows()
    {
        // The queue's head is the lowest window. At most one row goes per jump, once it is more
        // than half the shift distance below her.
        if (gridWindows.TryPeek(out var oldest)
            && animal.Position.Y - oldest.Position.Y > Preset.repositionDistance / 2)
        {
            for (var i = 0; i < Preset.gridWidth; i++)
            {
                gridWindows.Dequeue().Destroy();
            }
        }
    }

    private void ClearSlot(JumperPlatformV2?[] platforms, int column)
    {
        // A fake platform that she broke is already gone, and then only the slot is cleared. The
        // coin is an object of its own in the shift list, so it has to be removed separately.
        if (platforms[column] is { } old && old.Exists())
        {
            old.RemoveCoin(transformsToReposition);
            old.Owner.Destroy();
        }

        platforms[column] = null;
    }

    private JumperPlatformV2 AddPlatform(TowerSlot slot, Vector3 place, int total)
    {
        var (templates, picture, pictureOffset) = TierOf(total);
        // The continue popup shows the kind of platform built last, so its picture changes with
        // the tier.
        watchAdPopUp.SetPlatformImage(picture, pictureOffset);

        var platform = World.Spawn(templates[slot.Kind], place).Get<JumperPlatformV2>();
        // Lets a collapsing platform ask whether she was standing on it and falls with it.
        platform.OnCollapse += OnPlatformCollapse;
        platform.IsCorrectPath = slot.OnPath;

        var above = place + new Vector3(0, PickUpHeight, PickUpDepth);
        // A roof slot gets the gift and the cat, never a coin, even if the slot has one marked.
        if (slot.IsRoof)
        {
            FurnishRoof(platform, above);
        }
        else if (slot.HasCoin)
        {
            platform.coin = SpawnLoose(Preset.coinTemplate, above);
        }

        return platform;
    }

    private (IReadOnlyList<Template> Templates, Sprite Picture, float PictureOffset) TierOf(int row)
    {
        // Both limits belong to the lower tier: with 40 and 80, row 40 is house, 41 to 80
        // skyscraper, and 81 sky.
        if (row <= platformsToSkyscraper)
        {
            return (presetController.PlatformTemplates, presetController.PlatformSprite, HousePictureOffset);
        }

        return row <= platformsToSky
            ? (presetController.SkyscraperPlatformTemplates, presetController.SkyscraperPlatformSprite, 0)
            : (presetController.SkyPlatformTemplates, presetController.SkyPlatformSprite, 0);
    }

    private void FurnishRoof(JumperPlatformV2 platform, Vector3 giftPlace)
    {
        // The platform still carries her and the gift, but is not drawn itself.
        platform.DisableRenderer();
        var prize = useCustomReward ? customRewardGiftObject! : presetController.GiftTemplate;
        platform.gift = SpawnLoose(prize, giftPlace);
        if (catTemplate is not null)
        {
            // The cat walks at its own height above the platform, between the left end and the
            // last column, and is told where the gift lies.
            var walk = giftPlace.WithY(platform.Owner.Position.Y + CatHeight);
            cat = SpawnLoose(catTemplate, walk).Get<JumperCat>();
            cat.Initialize(walk.WithX(CatsLeftEnd()), walk.WithX(GridX(Preset.gridWidth - 1)), giftPlace);
        }
    }

    // The bar hangs in the top left corner, right where the roof is while it comes into view.
    private float CatsLeftEnd()
    {
        // Takes the bar's right edge in world units plus room for her, but no less than the first
        // column: with column 0 at -7.5 and the edge at -6, the cat turns at -4.
        var bar = coinsBar.Owner.Get<UiRect>().ScreenArea;
        return MathF.Max(GridX(0), gameCamera.ScreenToWorld(bar.Max).X + CatReach);
    }

    /// <summary>Spawns something that is no platform, but must come along when the world shifts.</summary>
    private SceneObject SpawnLoose(Template template, Vector3 place)
    {
        var thing = World.Spawn(template, place);
        // Entries may be destroyed while listed, since Reposition skips what no longer exists.
        transformsToReposition.Add(thing);
        return thing;
    }
}
