namespace Moonvale.Content;

/// <summary>The cat's skeleton. She faces left, with the origin on the floor under her middle.</summary>
public static class CatRig
{
    public const string Drawing = "characters/cat";

    /// <summary>The portal cat: the same cat in starry midnight fur, with a crescent on her brow.</summary>
    public const string PortalCatSkin = "PortalCat";
    public const string PortalCatDrawing = "characters/portal-cat";

    public static readonly Rig Data = Build();

    private static Rig Build()
    {
        var rig = new RigBuilder(Drawing).Parts()
            .Choices("eyes", "mouth")
            .Faded("love_1", "love_2", "dream_1", "dream_2", "tear")
            .Chain("figure", "body", "chest", "head")
            .Chain("body", "hips", "tail_1", "tail_2", "tail_3", "tail_4")
            .FacesWith("figure")
            .Range(3);

        foreach (var side in new[] { "near", "far" })
        {
            rig.Chain("chest", $"arm_{side}", $"forearm_{side}", $"paw_{side}")
                .Chain("hips", $"thigh_{side}", $"shin_{side}", $"foot_{side}")
                .Limb($"paw_{side}", foldsClockwise: true, keepLevel: true)
                .Limb($"foot_{side}", foldsClockwise: false, keepLevel: true)
                .Trail($"ear_{side}", x: 0, y: 0.3f, maxDegrees: 12, swingsPerSecond: 4);
        }

        // An outline lies behind all the fur next to it, so that her back, legs and tail bend without a seam.
        foreach (var edge in Art.Groups(Drawing).Where(group => group.EndsWith("_edge")))
        {
            rig.Hang(edge, on: edge[..^"_edge".Length]);
        }

        return rig
            .Twin(PortalCatSkin, PortalCatDrawing)
            .Trail("tail_2", x: 0, y: 0.45f, maxDegrees: 14)
            .Trail("tail_3", x: 0, y: 0.3f, maxDegrees: 16)
            .Build();
    }

    private static RigBuilder Chain(this RigBuilder rig, params string[] bones)
    {
        foreach (var (parent, child) in bones.Zip(bones.Skip(1)))
        {
            rig.Hang(child, on: parent);
        }

        return rig;
    }
}
