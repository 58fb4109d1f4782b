/// <summary>Turns the saved records into the girls who live in the room, and knows where each of them is.</summary>
public sealed partial class GirlsManager : Component
{
    private const float DropHeight = 3;
    private const float DropDepth = -1;
    private const double SecondsToABonusCoin = 300;

    public required CapsuleSpawnPositionsData capsulePositions;
    public required IReadOnlyList<GirlData> girlsData;
    public required Template adultTemplate;

    public readonly GameEvent<GirlBehaviour> onNewAdultGirlSpawned = new();

    private static IReadOnlyList<GirlData>? girlsDataStatic;

    private readonly HashSet<GirlTypes> animalsToKeepLoaded = [];

    // For capsules.
    public required Template capsuleTemplate;

    /// <summary>The capsules, in the order in which they were created.</summary>
    public List<GirlCapsuleBehaviour> BabyAnimals { get; } = [];

    /// <summary>The adults, in the order in which they were created.</summary>
    public List<GirlBehaviour> Animals { get; } = [];

    public IReadOnlyList<GirlData> GirlsData => girlsData;

    public int SpawnedAnimalCount => Animals.Count;

    private static RoomBase Room => RoomBase.instance;

    private static AnimalDataManager Records => AnimalDataManager.Instance;

    public static GirlData? GetGirlData(GirlTypes girlType) =>
        girlsDataStatic?.FirstOrDefault(data => data.GirlType == girlType);

    /// <summary>In seconds. No capsule waits on a countdown.</summary>
    public static float GetHatchTime(GirlTypes girlType, int spawnId) => 0;

    public static void MoveAnimalToPos(GirlBehaviour girl, Vector3 position, bool playParticles)
    {
        girl.Owner.Position = position;
        girl.SetState(CharacterState.Teleported);
        if (playParticles)
        {
            World.Spawn(Room.StarFXPrefab, position);
            SoundController.instance.PlaySound(Sounds.BoxOpen);
        }
    }

    public GirlBehaviour? FindAnimalByType(GirlTypes girlType) => Animals.Find(girl => girl.GirlType == girlType);

    public bool IsSkinActive(string name) =>
        Animals.Find(girl => girl.GirlType.ToString() == name)?.lifeType == AnimalLifeTypes.Adult;

    /// <summary>Drops an adult into the middle of the view, unless something holds on to her.</summary>
    public bool MoveAnimalOnscreen(GirlTypes girlType, bool playParticles)
    {
        if (FindAnimalByType(girlType) is not { CanBeTeleported: true } girl)
        {
            return false;
        }

        girl.toy?.TryForceRemove();
        girl.MachinePod?.Machine.TryForceRemove(girl);
        var camera = Room.GameCamera.Owner.Position;
        var z = Room.IsInRestrictedArea(camera, out var area) ? area.zPos : DropDepth;
        MoveAnimalToPos(girl, CharacterMotion.FloorPoint(camera.X, z) + Vector3.UnitY * DropHeight, playParticles);
        return true;
    }

    public void SaveAllAnimalPositions() =>
        Animals.ForEach(girl => Records.SaveAnimalPosition(girl.GirlType, girl.Owner.Position));

    /// <summary>A coin from each adult for every five minutes that the player was away, up to a limit.</summary>
    public int GetBonusCoinsCount()
    {
        var cap = SpawnedAnimalCount switch
        {
            < 2 => 5,
            2 => 8,
            3 => 10,
            var adults => adults + 8,
        };
        var periods = Math.Floor((Clock.Now - PlayerDataManager.Instance.LastTime).TotalSeconds / SecondsToABonusCoin);
        return (int)Math.Min(cap, periods * SpawnedAnimalCount);
    }

    /// <summary>Spares her skins at the next unloading only.</summary>
    public void SetGirlToKeepLoaded(GirlTypes girlType) => animalsToKeepLoaded.Add(girlType);

    public void UnloadAnimalAssets()
    {
        foreach (var girl in Animals.Where(girl => !animalsToKeepLoaded.Contains(girl.GirlType)))
        {
            AnimalSkinsManager.instance.TryUnloadSkin(girl.GirlType, true);
        }

        animalsToKeepLoaded.Clear();
    }

    public void ToggleAllChars(bool active)
    {
        ToggleBabyAnimals(active);
        ToggleAllGirls(active);
    }

    public void ToggleAllGirls(bool active) => Animals.ForEach(girl => girl.Owner.SetActive(active));

    public void RefreshAnimalSkeletonSlots() => Animals.ForEach(girl => girl.RefreshSkeletonSlots());

    public void TryInitSkins() => Animals.ForEach(girl => girl.TryInitSkin());

    public void HideAllAnimalClothesOfType(ClothType type) => Animals.ForEach(girl => girl.HideClothType(type));

    protected override void OnCreate() => girlsDataStatic ??= girlsData;
}
