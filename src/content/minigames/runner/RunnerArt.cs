using Moonvale.Talismans;

namespace Moonvale.Content;

/// <summary>
/// Every picture the ride shows, in one place. Each is looked for under its own name first, and stands in with a
/// picture of the game's until that is drawn:
/// <list type="bullet">
/// <item>minigames/runner/park.svg, rooftops.svg, beach.svg, cave.svg, each with the groups ground_1, ground_2,
/// ground_3, transition, small_1, small_2, small_3, big_1, big_2, ground_obstacle, far, middle and near;</item>
/// <item>minigames/runner/pieces.svg: sky, platform_small, platform_big, energy_1 to energy_6, energy_big, heart,
/// shield, boost, panel, flag_start, flag_finish, hand;</item>
/// <item>minigames/runner/ui.svg: jump, duck, pause, energy, bar, marker, finish, before_after;</item>
/// <item>minigames/runner/talismans.svg: a group for each girl, her type in lower case (flowergirl, ...);</item>
/// <item>progression/games/runner.svg (the card, 620 by 880) and progression/games/runner-badge.svg.</item>
/// </list>
/// </summary>
public static class RunnerArt
{
    public const string Folder = "minigames/runner";
    public const string Pieces = $"{Folder}/pieces";
    public const string UiFile = $"{Folder}/ui";
    public const string TalismansFile = $"{Folder}/talismans";

    public const int SkyOrder = -100;
    public const int FarOrder = -40;
    public const int MiddleOrder = -30;
    public const int NearOrder = -20;
    public const int GroundOrder = 0;
    public const int ObstacleOrder = 5;
    public const int ItemOrder = 8;
    public const int GirlOrder = 10;

    /// <summary>The landscapes, from where each begins.</summary>
    public static readonly (string Name, float From)[] Landscapes =
        [("park", 0), ("rooftops", 1488), ("beach", 2888), ("cave", 4288)];

    private const string Stand = "minigames/tower_jumper/scenery";

    public static string CardIllustration => Art.Has("progression/games/runner") ? "runner" : "tower";

    public static string Badge => Art.Has("progression/games/runner-badge") ? "runner-badge" : "tower-badge";

    public static Sprite Landscape(string landscape, string group) =>
        Pick($"{Folder}/{landscape}", group, () => group switch
        {
            "far" => Art.Sprite($"{Stand}/view-valley"),
            "middle" => Art.Sprite($"{Stand}/house-{1 + Array.FindIndex(Landscapes, l => l.Name == landscape) % 3}"),
            "near" => Art.Sprite($"{Stand}/bush"),
            "ground_obstacle" => Art.Sprite("effects/drop"),
            _ when group.StartsWith("big", StringComparison.Ordinal) => Art.Sprite($"{Stand}/toadstools"),
            _ when group.StartsWith("small", StringComparison.Ordinal) => Art.Sprite($"{Stand}/toadstools"),
            _ => Art.Sprite("ui/pill"),
        });

    public static Sprite Piece(string group) => Pick(Pieces, group, () => group switch
    {
        "sky" => Art.Sprite($"{Stand}/view-valley"),
        "platform_small" or "platform_big" => Art.Sprite("minigames/tower_jumper/balconies", "plain"),
        "energy_big" => Art.Sprite("effects/star-gold"),
        "heart" => Art.Sprite("effects/heart"),
        "shield" => Art.Sprite("effects/bubble"),
        "boost" => Art.Sprite("effects/streamer"),
        "hand" => Art.Sprite("ui/hand"),
        "flag_start" or "flag_finish" => Art.Sprite($"{Stand}/balloons"),
        _ => Art.Sprite("effects/star"),
    });

    public static Sprite UiPicture(string group) => Pick(UiFile, group, () => group switch
    {
        "jump" => Art.Sprite("ui/button-next"),
        "duck" => Art.Sprite("ui/button-right"),
        "pause" => Art.Sprite("ui/button-close"),
        "energy" => Art.Sprite("effects/star-gold"),
        "bar" => Art.Sprite("ui/bar-track"),
        "marker" => Art.Sprite("ui/coin"),
        "finish" => Art.Sprite("ui/star"),
        _ => Art.Sprite("ui/tile"),
    });

    public static Sprite Talisman(GirlTypes girl) =>
        Pick(TalismansFile, girl.ToString().ToLowerInvariant(), () => Art.Sprite("ui/star"));

    public static IEnumerable<string> Files =>
        [.. Art.FilesIn(Folder), $"{Stand}/view-valley", $"{Stand}/bush", $"{Stand}/toadstools"];

    private static Sprite Pick(string file, string group, Func<Sprite> standIn) =>
        Art.Has(file) && Art.Has(file, group) ? Art.Sprite(file, group) : standIn();
}

/// <summary>Every girl's talisman, in the closet's order, with her colour.</summary>
public static class RunnerTalismans
{
    private static readonly Color[] Colours =
    [
        Palette.Pink, Palette.Sky, Palette.Orange, Color.Rgb(0xFF5A3D), Color.Rgb(0xA0724B), Palette.Cream,
        Palette.Violet, Palette.Lilac, Color.Rgb(0xC98B4F), Color.Rgb(0xB8B8C8), Palette.Night, Palette.Pink,
        Palette.Mint, Color.Rgb(0xF2EFE6), Color.Rgb(0xFFB3D1), Color.Rgb(0x3FA34D), Color.Rgb(0xD9772B),
        Color.Rgb(0xFFC0DA), Color.Rgb(0x7C3FA0), Palette.Aqua, Palette.Gold, Color.Rgb(0x2A2238), Color.Rgb(0xBFF4FF),
    ];

    /// <summary>In the order of the girls' types: the special girls and then the extra girl come last.</summary>
    public static TalismansDataHolder Holder => field ??= new TalismansDataHolder
    {
        talismansData = [.. Girls.Select((girl, i) => new TalismanData
        {
            girlType = girl,
            talismanImage = RunnerArt.Talisman(girl),
            color = Colours[i],
        })],
    };

    public static IReadOnlyList<GirlTypes> Girls { get; } =
        [.. Enum.GetValues<GirlTypes>().Where(girl => girl != GirlTypes.None)];

    public static Color ColourOf(GirlTypes girl) => Colours[(int)girl - 1];
}
