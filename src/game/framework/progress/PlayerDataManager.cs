/*
 * Keeps the player's progress in memory and in the saved data at once. The first use of Instance
 * runs the private constructor, which fills the fields from SavedData; after that the properties
 * answer from memory, and a setter stores the new value in its field and sends the same value
 * through Write to SavedData under the enum member's name. Values numbered by id or kept per girl,
 * such as unlocked pictures and costumes, have no field here: their methods go to the saved data
 * on each call. Code that changes a cached key in SavedData directly leaves the field here out of
 * date.
 */
using Vexaloom;

/// <summary>The player's progress: read once from the saved data, and written back on every change.</summary>
public sealed partial class PlayerDataManager
{
    /// <summary>
    /// Follows the girl's type name in the key, as in IceGirl_costumeIndex, so renaming a GirlTypes
    /// member would lose her saved costume.
    /// </summary>
    private const string GIRL_COSTUME_INDEX_KEY = "_costumeIndex";

    private int minigameLevel;
    private int jumperPlatforms;
    private int jumperHighScore;
    private int portalJumperHighScore;
    private int trophieLevel;
    private int coins;
    private bool isBirthdayCakeUnlocked;
    private bool matchingMachineActive;
    private int matchingCount;
    private int globalAnimalId;
    private bool completedTeleportingTutorial;
    private int runnerLevel;

    // For clothes.
    private readonly Dictionary<GirlTypes, Dictionary<ClothType, string>> animalClothes;
    /// <summary>
    /// The readonly fixes only the dictionary itself: its lists can still change, and such a change
    /// passes through no setter that would save it.
    /// </summary>
    private readonly Dictionary<ClothType, List<string>> unlockedClothes;

    // For dates.
    private readonly HashSet<string> fixedDataKeysInThisSession = [];
    private DateTime lastTime;

    private PlayerDataManager()
    {
        MinigameLevel = ReadInt(SavedDataKeys.MinigameLevel);
        jumperPlatforms = ReadInt(SavedDataKeys.JumperPlatforms);
        jumperHighScore = ReadInt(SavedDataKeys.JumperHighscoreV2);
        // The nameof gives the same text as the ToString in Write, so the score is read from the
        // key it is written to; the min marks a negative score as damage.
        portalJumperHighScore = SavedData.GetInt(nameof(SavedDataKeys.PortalJumperHighScore), 0, min: 0);
        lastTime = ReadLastTime();
        trophieLevel = ReadInt(SavedDataKeys.trophieLevel);
        coins = ReadInt(SavedDataKeys.Coins);
        animalClothes = ReadMap<GirlTypes, Dictionary<ClothType, string>>(SavedDataKeys.AnimalClothes);
        unlockedClothes = ReadMap<ClothType, List<string>>(SavedDataKeys.UnlockedClothes);
        isBirthdayCakeUnlocked = ReadBool(SavedDataKeys.BirthdayCake);
        matchingMachineActive = ReadBool(SavedDataKeys.MatchingMachineActive);
        matchingCount = ReadInt(SavedDataKeys.MatchingCount);
        globalAnimalId = ReadInt(SavedDataKeys.AnimalId);
        completedTeleportingTutorial = ReadBool(SavedDataKeys.TeleportingTutorialComplete);
        runnerLevel = ReadInt(SavedDataKeys.RunnerLevel);
    }

    /// <summary>The names are the keys in the saved data, so none may change.</summary>
    public enum SavedDataKeys
    {
        MinigameLevel,
        JumperPlatforms,
        AvailableStars,
        trophieLevel,
        /// <summary>
        /// Only a prefix: the picture's index follows it, so picture 3 is saved under
        /// PictureUnlocked3.
        /// </summary>
        PictureUnlocked,
        Coins,
        AnimalClothes,
        UnlockedClothes,
        LastTime,
        AnimalAges,
        BirthdayCake,
        StickerLocks,
        JumperHighscoreV2,
        MatchingMachineActive,
        MatchingAnimalType,
        MatchingCount,
        AnimalId,
        Number,
        WashingMachineStartTime,
        WashingMachineWorkEnd,
        WashingMachineWorkDuration,
        WashingAnimal,
        KitchenDoorState,
        TeleportingTutorialComplete,
        AnimalTypeToWinMerge,
        RunnerLevel,
        PortalJumperHighScore,
    }

    /// <summary>
    /// Built on first use, so the saved data must be ready before anything asks for it.
    /// </summary>
    public static PlayerDataManager Instance => field ??= new();

    public int Coins
    {
        get => coins;
        // The assignment runs first and yields the value, so the field and the saved number get
        // the same one. No range is checked here.
        set => Write(SavedDataKeys.Coins, coins = value);
    }

    /// <summary>The tower jumper's level.</summary>
    public int MinigameLevel
    {
        get => minigameLevel;
        set => Write(SavedDataKeys.MinigameLevel, minigameLevel = value);
    }

    /// <summary>A room toy has been won in a minigame. A damaged count below none counts as none.</summary>
    public void BumpMinigameLevel() => MinigameLevel = Math.Max(0, MinigameLevel) + 1;

    public int RunnerLevel
    {
        get => runnerLevel;
        set => Write(SavedDataKeys.RunnerLevel, runnerLevel = value);
    }

    /// <summary>The highest kind of platform that the tower jumper may use.</summary>
    public int JumperPlatforms
    {
        get => jumperPlatforms;
        set => Write(SavedDataKeys.JumperPlatforms, jumperPlatforms = value);
    }

    /// <summary>
    /// The setter stores whatever it is given, even a lower score, so comparing with the old one is
    /// up to the caller.
    /// </summary>
    public int JumperHighScore
    {
        get => jumperHighScore;
        set => Write(SavedDataKeys.JumperHighscoreV2, jumperHighScore = value);
    }

    public int PortalJumperHighScore
    {
        get => portalJumperHighScore;
        set => Write(SavedDataKeys.PortalJumperHighScore, portalJumperHighScore = value);
    }

    public int TrophieLevel
    {
        get => trophieLevel;
        set => Write(SavedDataKeys.trophieLevel, trophieLevel = value);
    }

    /// <summary>The counter from which each new capsule takes its spawn id.</summary>
    public int GlobalAnimalId
    {
        get => globalAnimalId;
        set => Write(SavedDataKeys.AnimalId, globalAnimalId = value);
    }

    /// <summary>How many merges have been finished.</summary>
    public int MatchingCount
    {
        get => matchingCount;
        set => Write(SavedDataKeys.MatchingCount, matchingCount = value);
    }

    public bool MatchingMachineActive
    {
        get => matchingMachineActive;
        set => Write(SavedDataKeys.MatchingMachineActive, matchingMachineActive = value);
    }

    public bool IsBirthdayCakeUnlocked
    {
        get => isBirthdayCakeUnlocked;
        set => Write(SavedDataKeys.BirthdayCake, isBirthdayCakeUnlocked = value);
    }

    public bool CompletedTeleportingTutorial
    {
        get => completedTeleportingTutorial;
        set => Write(SavedDataKeys.TeleportingTutorialComplete, completedTeleportingTutorial = value);
    }

    /// <summary>
    /// Each matchingId has its own key: id 2 reads MatchingAnimalType2. The girl is saved as her
    /// enum number, so giving GirlTypes members other numbers would change whom a saved one means.
    /// </summary>
    public GirlTypes GetMatchingAnimalType(int matchingId) =>
        (GirlTypes)SavedData.GetInt($"{SavedDataKeys.MatchingAnimalType}{matchingId}");

    public void SetMatchingAnimalType(int matchingId, GirlTypes animalType) =>
        SavedData.SetInt($"{SavedDataKeys.MatchingAnimalType}{matchingId}", (int)animalType);

    public bool GetPictureUnlocked(int imageIndex) =>
        SavedDataHelper.GetBool($"{SavedDataKeys.PictureUnlocked}{imageIndex}");

    public void SetPictureUnlocked(int imageIndex, bool unlocked) =>
        SavedDataHelper.SetBool($"{SavedDataKeys.PictureUnlocked}{imageIndex}", unlocked);

    /// <summary>Her costume, or -1 where the child took it off; a damaged number below that is the default.</summary>
    public int GetGirlCostumeIndex(GirlTypes girlType, int defaultValue) =>
        SavedData.GetInt(girlType + GIRL_COSTUME_INDEX_KEY, defaultValue, min: -1);

    /// <summary>
    /// A -1 records that the costume is off and is read back as such; GetGirlCostumeIndex takes
    /// anything lower for damage.
    /// </summary>
    public void SetGirlCostumeIndex(GirlTypes girlType, int costume) =>
        SavedData.SetInt(girlType + GIRL_COSTUME_INDEX_KEY, costume);

    private static int ReadInt(SavedDataKeys key) => SavedData.GetInt(key.ToString());

    /// <summary>
    /// A bool is saved as 1 or 0, and any number above 0 reads as true.
    /// </summary>
    private static bool ReadBool(SavedDataKeys key) => SavedDataHelper.GetBool(key.ToString());

    /// <summary>
    /// The enum member's name is the key, as in ReadInt, which keeps reading and writing on one
    /// key.
    /// </summary>
    private static void Write(SavedDataKeys key, int value) => SavedData.SetInt(key.ToString(), value);

    private static void Write(SavedDataKeys key, bool value) => SavedDataHelper.SetBool(key.ToString(), value);
}
