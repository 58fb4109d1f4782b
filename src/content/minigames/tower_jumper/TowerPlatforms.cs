/*
 * Makes the platforms of a tier from its drawing's name and its crumbling sound. The kinds share
 * JumperPlatformV2 and differ in the flags set on it and in the sprite group shown. Three of them
 * are a single picture made by Whole, while the collapsing one is put together from four pieces
 * with bodies of their own. Kinds hands out the builders, and a platform exists only once one of
 * them is called.
 */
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

    /// <summary>
    /// The drawing's name serves twice: here for the sheet of sprite groups, and under ui for the
    /// popup's picture. A new tier needs both.
    /// </summary>
    private string File => $"{TowerArt.Folder}/{drawing}";

    private Sprite Group(string name) => Art.Sprite(File, name);

    private SceneObject Plain() => Whole("plain", new JumperPlatformV2 { platformCrumbleSoundType = sound });

    private SceneObject Cracked() =>
        Whole("cracked", new JumperPlatformV2 { platformCrumbleSoundType = sound, isBroken = true });

    private SceneObject Collapsing()
    {
        var root = new SceneObject("Platform");
        // ToArray matters: Piece adds children to the root, and the list is gone through twice
        // below, so a lazy one would make every piece twice.
        var pieces = BreakingOrder.Select(number => (Number: number, Piece: Piece(number))).ToArray();
        var platform = root.Add(new JumperPlatformV2
        {
            platformCrumbleSoundType = sound,
            isCollapsing = true,
            collapseTime = CollapseSeconds,
            brokenParts = [.. pieces.Select(each => each.Piece.Body)],
        });
        // Each piece rocks a little, and harder under the cat.
        foreach (var (number, (_, look)) in pieces)
        {
            // HasAnimal is read at each wave, so the shaking grows from 0.6 to 5 degrees as soon
            // as the cat is there. The number shifts the phase, by 0.37 for piece 1 and 1.48 for
            // piece 4, so that they don't rock as one.
            Idling.Wave(look, 0.22f, wave => look.Turned(wave * (platform.HasAnimal ? 5 : 0.6f)), number * 0.37f);
        }

        return root;

        (Body2D Body, SceneObject Look) Piece(int number)
        {
            var name = $"piece_{number}";
            // The piece's origin in the drawing gives its x, which puts the four back side by
            // side. The tiny z keeps their depths apart.
            var piece = root.Child(name, Art.Origin(File, name).X, z: number * -0.001f);
            var look = piece.Picture("Look", Group(name)).Owner;
            return (piece.Add(new Body2D { IsKinematic = true }), look);
        }
    }

    private SceneObject Fake()
    {
        var root = Whole("fake", new JumperPlatformV2 { platformCrumbleSoundType = sound, isFake = true });
        var picture = root.GetInChildren<SpriteRenderer>();
        // The wave swings between -1 and 1, so the picture fades between 0.6 and 1 and never quite
        // vanishes.
        Idling.Wave(root, 1.6f, wave => picture.Alpha = 0.8f + 0.2f * wave);
        return root;
    }

    private SceneObject Whole(string group, JumperPlatformV2 platform)
    {
        var root = new SceneObject("Platform").With(platform);
        root.Picture(group, Group(group));
        return root;
    }
}
