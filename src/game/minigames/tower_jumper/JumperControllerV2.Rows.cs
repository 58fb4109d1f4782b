public sealed partial class JumperControllerV2
{
    private const int NarrowRows = 50;
    private const int FakeKind = 3;
    private const float PickUpHeight = 0.6f;
    private const float PickUpDepth = 0.01f;
    private const float WindowHeight = 1.75f;
    private const float CatHeight = 0.5f;

    // The room that she takes beside her place, so that the coins bar never hides her.
    private const float CatReach = 2;
    private const float HousePictureOffset = -33;
    private const float CoinChanceDrop = 0.7f;

    // The row count at which each further kind of platform is unlocked for good.
    private static readonly int[] KindUnlockRows = [27, 52, 77];

    private readonly Queue<SceneObject> gridWindows = [];
    private readonly List<SceneObject> transformsToReposition = [];

    // A ring: each new row takes the place of the one a ring's height below it.
    private JumperPlatformV2?[][] gridPlatforms = [];

    // The next row to build, counted from the ground and since the last world shift.
    private int gridTotalIndex;
    private int gridIndex;

    private int pathX = StartColumn;
    private int fromGridX;
    private int toGridX;
    private int scoreModif;
    private float coinsSpawnCof;
    private JumperCat? cat;

    private int Score => gridTotalIndex - scoreModif;
    private int CoinValue => (int)rewardsData.JumperCoinsMultiplier;
    private bool BuildingRoof => gridTotalIndex == checkpointIndex;
    private bool PastRoof => checkpointIndex >= 1 && gridTotalIndex > checkpointIndex;

    public float GridX(int x) => Preset.PlatformWidth * (x - StartColumn) + 2.5f;

    /// <summary>It drops each time the level has gone through the whole table of levels.</summary>
    public float GetCoinsRng() => coinsSpawnCof * (1 - CoinChanceDrop * (jumperLevel / Preset.LevelDistances.Count));

    public void GenerateRow()
    {
        fromGridX = gridTotalIndex < NarrowRows ? 1 : 0;
        toGridX = Preset.GridWidth - fromGridX;
        AddWindows();
        for (var column = fromGridX; column < toGridX; column++)
        {
            ClearSlot(column);
            if (PastRoof)
            {
                break;
            }

            if (IsSupported(column))
            {
                TryAddPlatform(column);
            }
        }

        pathX += pathX == fromGridX ? 1 : pathX < toGridX - 1 ? EitherSide() : -1;
        gridTotalIndex++;
        gridIndex++;
        if (KindUnlockRows.ElementAtOrDefault(Progress.JumperPlatforms) == gridTotalIndex)
        {
            Progress.JumperPlatforms++;
        }
    }

    private static int EitherSide() => Rng.Range(0, 2) == 0 ? 1 : -1;

    private static bool ThreeInFour() => Rng.Range(0, 4) != 0;

    private float GridY(int row) => row * Preset.PlatformSpacing + Preset.FirstOffset;

    private int RingRow(int row) => (row + Preset.GridHeight) % Preset.GridHeight;

    private JumperPlatformV2?[] RowAt(int row) => gridPlatforms[RingRow(row)];

    private void BuildFirstRows()
    {
        gridPlatforms = [.. Enumerable.Range(0, Preset.GridHeight).Select(_ => new JumperPlatformV2[Preset.GridWidth])];
        (gridTotalIndex, gridIndex, scoreModif) = (1, 1, Preset.GridHeight - 3);
        pathX += EitherSide();
        while (gridTotalIndex < scoreModif)
        {
            GenerateRow();
        }
    }

    private void AddWindows()
    {
        var ringRow = RingRow(gridIndex);
        var wallEnd = m_isEndless ? platformsToSkyscraper : Math.Min(platformsToSkyscraper, checkpointIndex);
        if (gridTotalIndex >= wallEnd - 1 || ringRow % 2 != 0
            || presetController.PlatformWindows.GetRandomItemFromList() is not { } selectedWindow)
        {
            return;
        }

        for (var column = 0; column < Preset.GridWidth; column++)
        {
            var window = World.Spawn(selectedWindow, new Vector3(GridX(column), GridY(gridIndex) + WindowHeight, 0));
            window.Name = $"Window_{ringRow}_{column}";
            gridWindows.Enqueue(window);
        }
    }

    private void ClearOldWindows()
    {
        if (gridWindows.TryPeek(out var oldest)
            && animal.Position.Y - oldest.Position.Y > Preset.RepositionDistance / 2)
        {
            for (var i = 0; i < Preset.GridWidth; i++)
            {
                gridWindows.Dequeue().Destroy();
            }
        }
    }

    private void ClearSlot(int column)
    {
        var row = RowAt(gridIndex);
        if (row[column] is { } old && old.Exists())
        {
            old.RemoveCoin(transformsToReposition);
            old.Owner.Destroy();
        }

        row[column] = null;
    }

    private bool IsSupported(int column)
    {
        var below = RowAt(gridIndex - 1);
        return (gridTotalIndex == 1 && Math.Abs(column - StartColumn) == 1)
            || below.ElementAtOrDefault(column - 1).Exists()
            || below.ElementAtOrDefault(column + 1).Exists();
    }

    private void TryAddPlatform(int column)
    {
        var onPath = column == pathX;
        var kind = Math.Min(DrawKind(onPath), Progress.JumperPlatforms);
        if (!onPath && (BuildingRoof || !ThreeInFour()))
        {
            return;
        }

        var (templates, picture, pictureOffset) = CurrentTier();
        watchAdPopUp.SetPlatformImage(picture, pictureOffset);

        var place = new Vector3(GridX(column), GridY(gridIndex), 0);
        var platform = RowAt(gridIndex)[column] = World.Spawn(templates[kind], place).Get<JumperPlatformV2>();
        platform.OnCollapse += OnPlatformCollapse;
        platform.IsCorrectPath = onPath;

        var above = place + new Vector3(0, PickUpHeight, PickUpDepth);
        if (BuildingRoof)
        {
            FurnishRoof(platform, above);
        }
        else if (kind != FakeKind && Rng.Value < GetCoinsRng())
        {
            platform.coin = SpawnLoose(Preset.CoinTemplate, above);
        }
    }

    private int DrawKind(bool onPath)
    {
        var kinds = presetController.PlatformTemplates.Count;
        return BuildingRoof ? 0 : !onPath ? Rng.Range(1, kinds) : ThreeInFour() ? 0 : Rng.Range(0, kinds - 1);
    }

    private (IReadOnlyList<Template> Templates, Sprite Picture, float PictureOffset) CurrentTier()
    {
        if (gridTotalIndex <= platformsToSkyscraper)
        {
            return (presetController.PlatformTemplates, presetController.PlatformSprite, HousePictureOffset);
        }

        return gridTotalIndex <= platformsToSky
            ? (presetController.SkyscraperPlatformTemplates, presetController.SkyscraperPlatformSprite, 0)
            : (presetController.SkyPlatformTemplates, presetController.SkyPlatformSprite, 0);
    }

    private void FurnishRoof(JumperPlatformV2 platform, Vector3 giftPlace)
    {
        platform.DisableRenderer();
        var prize = useCustomReward ? customRewardGiftObject! : presetController.GiftTemplate;
        platform.gift = SpawnLoose(prize, giftPlace);
        if (catTemplate is not null)
        {
            var walk = giftPlace.WithY(GridY(gridIndex) + CatHeight);
            cat = SpawnLoose(catTemplate, walk).Get<JumperCat>();
            cat.Initialize(walk.WithX(CatsLeftEnd()), walk.WithX(GridX(Preset.GridWidth - 1)), giftPlace);
        }
    }

    // The bar hangs in the top left corner, right where the roof is while it comes into view.
    private float CatsLeftEnd()
    {
        var bar = coinsBar.Owner.Get<UiRect>().ScreenArea;
        return MathF.Max(GridX(0), gameCamera.ScreenToWorld(bar.Max).X + CatReach);
    }

    /// <summary>Spawns something that is no platform, but must come along when the world shifts.</summary>
    private SceneObject SpawnLoose(Template template, Vector3 place)
    {
        var thing = World.Spawn(template, place);
        transformsToReposition.Add(thing);
        return thing;
    }
}
