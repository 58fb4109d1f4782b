using Moonvale.Talismans;

namespace Moonvale.Content;

/// <summary>
/// Where the runner's drawings are: four landscapes, what she rides past and collects, the girls' talismans and
/// sparks, and the particles. Every file and group the runner shows is named here.
/// </summary>
public static class RunnerArt
{
    public const string Folder = "minigames/runner";

    public const int SkyOrder = -100;
    public const int StarsOrder = -90;
    public const int SightsOrder = -80;
    public const int FarOrder = -40;
    public const int MiddleOrder = -30;
    public const int NearOrder = -20;
    public const int GroundOrder = 0;
    public const int ObstacleOrder = 5;
    public const int ItemOrder = 8;
    public const int GirlOrder = 10;

    /// <summary>Over her, so that what she ducks under hides tall ears and hair instead of being pierced.</summary>
    public const int PlatformOrder = GirlOrder + 2;

    public const string SkyFile = Folder + "/sky";
    public const string StarsFile = Folder + "/stars";
    public const string SightsFile = Folder + "/sights";
    public const string PlatformsFile = Folder + "/platforms";
    public const string EnergyFile = Folder + "/energy";
    public const string PowerUpsFile = Folder + "/power-ups";
    public const string PanelsFile = Folder + "/panels";
    public const string ParticlesFile = Folder + "/particles";
    public const string FlyingEnergyFile = Folder + "/flying-energy";
    public const string TalismansFolder = Folder + "/talismans";
    public const string SparksFolder = Folder + "/effects";
    public const string PauseButtonFile = Folder + "/ui/pause";
    public const string JumpButtonFile = Folder + "/ui/jump";
    public const string DuckButtonFile = Folder + "/ui/duck";

    /// <summary>The games list's card (620 by 880) and the badge of its lock, in the list's own folder.</summary>
    public const string CardFile = "progression/games/runner";

    /// <inheritdoc cref="CardFile"/>
    public const string BadgeFile = "progression/games/runner-badge";

    /// <summary>The name of the badge as the games' locks give it.</summary>
    public const string Badge = "runner-badge";

    // Groups of a landscape's pieces: ground pieces are 2 units wide with their walking surface at the origin and
    // reach 3.3 down; obstacles stand on their origin; the hole takes the place of one ground piece.
    public const string Transition = "transition";
    public const string Hole = "hole";
    public const string Splash = "splash";

    public static readonly string[] GroundPieces = ["ground_1", "ground_2", "ground_3"];
    public static readonly string[] SmallObstacles = ["small_1", "small_2", "small_3"];

    /// <summary>1.0 across and 1.4 high.</summary>
    public static readonly string[] BigObstacles = ["big_1", "big_2"];

    /// <summary>Both stand on the ground below their origin: solid from 1.8 to 2.0, the underside at 1.5.</summary>
    public const string SmallPlatform = "small";

    /// <summary>5 units wide; <see cref="SmallPlatform"/> is 3.</summary>
    public const string BigPlatform = "big";

    /// <summary>The frames of an energy coin turning round, to be shown in turn; and the one worth five.</summary>
    public static readonly string[] EnergySpin = ["spin_1", "spin_2", "spin_3", "spin_4", "spin_5", "spin_6"];

    /// <inheritdoc cref="EnergySpin"/>
    public const string BigEnergy = "big";

    /// <summary>Shown once in the sky, each over its own landscape, not on the tiles that repeat.</summary>
    public const string Moon = "moon";

    /// <inheritdoc cref="Moon"/>
    public const string Sun = "sun";

    public const string HeartPowerUp = "heart";
    public const string ShieldPowerUp = "shield";
    public const string BoostPowerUp = "boost";

    /// <summary>The sign that passes under the level's label, and the finish's flag and ribbon.</summary>
    public const string DistanceSign = "sign";

    /// <inheritdoc cref="DistanceSign"/>
    public const string FinishFlag = "finish_flag";

    /// <inheritdoc cref="DistanceSign"/>
    public const string FinishRibbon = "finish_ribbon";

    public static readonly string[] SpawnParticles = ["spawn_ring", "spawn_puff"];
    public static readonly string[] FireworkParticles = ["firework_spark", "firework_star", "firework_trail"];
    public static readonly string[] WinBurstParticles = ["burst_ray", "burst_star"];
    public static readonly string[] RoomGlowParticles = ["glow_orb", "glow_sparkle"];

    /// <summary>The win popup's flying energy, drawn white and gold to take a girl's colour as a tint.</summary>
    public static readonly string[] FlyingEnergy = ["energy_orb", "energy_bolt", "energy_star"];

    /// <summary>Each girl's three sparks, in her colours.</summary>
    public static readonly string[] Sparks = ["piece_1", "piece_2", "piece_3"];

    /// <summary>The landscapes, from the farthest start down, as the themes are looked up.</summary>
    public static readonly RunnerLandscape[] Landscapes =
    [
        new("cave", 4288, Splashes: false),
        new("beach", 2888, Splashes: true),
        new("rooftops", 1488, Splashes: false),
        new("park", 0, Splashes: true),
    ];

    /// <summary>A talisman's colour, for its particles and the girl's glow; in the order of the girls' types.</summary>
    private static readonly int[] Colors =
    [
        0x4FD18B, 0x3C8FE0, 0xFF8A3D, 0xFF4F5E, 0xE8A23A, 0x6FC25A, 0x8E5BFF, 0xFF8CC6, 0x4AA8FF, 0xF2C93C, 0x5B3FD0,
        0xF09CFF, 0x8FD23A, 0xFF9DBA, 0xFF7D96, 0x3FA05A, 0xD0703A, 0xFFA8CC, 0xB040C0, 0x8FCBFF, 0xFFC43D, 0x27B0A0,
        0x4FE0E8,
    ];

    /// <summary>
    /// What a level starting at x shows from its first frame. A level lies in one landscape, so the others' drawings
    /// need not be made; the flying energy is made for the win popup's canvas.
    /// </summary>
    public static IEnumerable<string> FilesFor(float x) =>
    [
        .. Art.FilesIn(Folder).Except([FlyingEnergyFile]),
        .. Art.ForCanvas(FlyingEnergyFile),
        .. Art.FilesIn(LandscapeAt(x).Folder),
    ];

    /// <summary>The landscape laid from x on; before the first start, the nearest.</summary>
    public static RunnerLandscape LandscapeAt(float x) =>
        Landscapes.FirstOrDefault(landscape => landscape.Distance <= x) ?? Landscapes[^1];

    /// <summary>The win popup's flying energy, made at its canvas's density.</summary>
    public static Sprite[] FlyingEnergySprites => Art.Sprites(Art.ForCanvas(FlyingEnergyFile)[0], FlyingEnergy);

    /// <summary>Smooth shading shown as large as the screen, made coarse and kept.</summary>
    public static Sprite Sky => Art.Smooth(SkyFile, 0.25f);

    public static Sprite[] SpinFrames => Art.Sprites(EnergyFile, EnergySpin);

    public static string TalismanFile(GirlTypes type) => $"{TalismansFolder}/{NameOf(type)}";

    public static Sprite Talisman(GirlTypes type) => Art.Sprite(TalismanFile(type));

    public static string SparksFile(GirlTypes type) => $"{SparksFolder}/{NameOf(type)}";

    /// <summary>Her three sparks, for the room's glow, the win popup's burst and its flying energy.</summary>
    public static Sprite[] SparksOf(GirlTypes type) => Art.Sprites(SparksFile(type), Sparks);

    public static Color ColorOf(GirlTypes type) => Color.Rgb(Colors[(int)type - 1]);

    private static string NameOf(GirlTypes type) => GirlArt.FileOf(type)[(GirlArt.FileOf(type).LastIndexOf('/') + 1)..];
}

/// <summary>
/// One landscape's drawings: its pieces in one file, and three layers of tiles that repeat seamlessly, each a file
/// whose origin is the middle of its bottom edge, to be laid on the horizon.
/// </summary>
/// <param name="Distance">The x from which it is laid.</param>
/// <param name="Splashes">Whether she splashes through its hole rather than sinking into it.</param>
public sealed record RunnerLandscape(string Name, float Distance, bool Splashes)
{
    public const string FarLayer = "far";
    public const string MiddleLayer = "mid";
    public const string NearLayer = "near";

    /// <summary>Far and middle tiles are drawn at 50 pixels to the unit, so each is 20 units wide.</summary>
    public const float DistantScale = 2;

    /// <summary>Near tiles are drawn at full density, 10 units wide.</summary>
    public const float NearScale = 1;

    public string Folder => $"{RunnerArt.Folder}/{Name}";

    public string Pieces => $"{Folder}/pieces";

    public Sprite[] Ground => Art.Sprites(Pieces, RunnerArt.GroundPieces);

    public Sprite Transition => Art.Sprite(Pieces, RunnerArt.Transition);

    public Sprite Hole => Art.Sprite(Pieces, RunnerArt.Hole);

    public Sprite[] SmallObstacles => Art.Sprites(Pieces, RunnerArt.SmallObstacles);

    public Sprite[] BigObstacles => Art.Sprites(Pieces, RunnerArt.BigObstacles);

    public string Layer(string layer) => $"{Folder}/{layer}";
}

/// <summary>Every girl's talisman, in the closet's order, with her colour.</summary>
public static class RunnerTalismans
{
    /// <summary>In the order of the girls' types: the special girls and then the extra girl come last.</summary>
    public static TalismansDataHolder Holder => field ??= new TalismansDataHolder
    {
        talismansData = [.. Girls.Select(girl => new TalismanData
        {
            girlType = girl,
            talismanImage = RunnerArt.Talisman(girl),
            color = RunnerArt.ColorOf(girl),
        })],
    };

    public static IReadOnlyList<GirlTypes> Girls => GirlArt.Cast;
}
