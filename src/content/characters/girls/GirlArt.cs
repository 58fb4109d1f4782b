using System.Text.Json;

namespace Moonvale.Content;

/// <summary>Where the girls' drawings are.</summary>
public static class GirlArt
{
    public const string Face = Folder + "face";
    public const string Props = Folder + "props";
    public const string Helmet = Folder + "helmet";

    private const string Folder = "characters/girls/";

    public static readonly GirlTypes[] Cast = [.. Enum.GetValues<GirlTypes>().Where(type => type != GirlTypes.None)];

    /// <summary>Her own file, such as "characters/girls/black-panther".</summary>
    public static string FileOf(GirlTypes type) =>
        Folder + JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString()[..^"Girl".Length]);

    /// <summary>The drawing of her capsule. All 23 have the same groups in the same places.</summary>
    public static string CapsuleOf(GirlTypes type) => $"progression/capsules/{type}";
}
