using static JumperPlatformV2;

namespace Moonvale.Content;

/// <summary>One tier's four kinds of platform, all cut from one drawing.</summary>
public sealed class TowerPlatforms(string drawing, JumperPlatformSoundType sound)
{
    public static readonly TowerPlatforms Balconies = new("balconies", JumperPlatformSoundType.METALLIC);
    public static readonly TowerPlatforms Girders = new("girders", JumperPlatformSoundType.METALLIC);
    public static readonly TowerPlatforms Clouds = new("clouds", JumperPlatformSoundType.CLOUD);

    private const float CollapseSeconds = 3;

    // From the outside in, so that there is something under her feet until the end.
    private static readonly int[] BreakingOrder = [1, 4, 2, 3];

    public Template[] Kinds => [Plain, Cracked, Collapsing, Fake];

    /// <summary>For the continue popup.</summary>
    public Sprite Picture => Art.Sprite($"{TowerArt.Folder}/ui/{drawing}");

    private string File => $"{TowerArt.Folder}/{drawing}";

    private Sprite Group(string name) => Art.Sprite(File, name);

    private SceneObject Plain() => Whole("plain", new JumperPlatformV2());

    private SceneObject Cracked() => Whole("cracked", new JumperPlatformV2 { isBroken = true });

    private SceneObject Collapsing()
    {
        var platform = new JumperPlatformV2 { isCollapsing = true, collapseTime = CollapseSeconds };
        var root = Root(platform);
        platform.brokenParts = [.. BreakingOrder.Select(Piece)];
        return root;

        Body2D Piece(int number)
        {
            var name = $"piece_{number}";
            var piece = root.Child(name, Art.Origin(File, name).X, z: number * -0.001f);
            var look = piece.Picture("Look", Group(name)).Owner;
            Idling.Wave(look, 0.22f, wave => look.Turned(wave * (platform.HasAnimal ? 5 : 0.6f)), number * 0.37f);
            return piece.Add(new Body2D { IsKinematic = true });
        }
    }

    private SceneObject Fake()
    {
        var root = Whole("fake", new JumperPlatformV2 { isFake = true });
        var picture = root.GetInChildren<SpriteRenderer>();
        Idling.Wave(root, 1.6f, wave => picture.Alpha = 0.8f + 0.2f * wave);
        return root;
    }

    private SceneObject Whole(string group, JumperPlatformV2 platform)
    {
        var root = Root(platform);
        root.Picture(group, Group(group));
        return root;
    }

    private SceneObject Root(JumperPlatformV2 platform)
    {
        platform.platformCrumbleSoundType = sound;
        return new SceneObject("Platform").With(platform);
    }
}
