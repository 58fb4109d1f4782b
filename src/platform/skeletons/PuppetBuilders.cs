namespace Moonvale.Platform;

/// <summary>Short ways for content to give an object a skeleton.</summary>
public static class PuppetBuilders
{
    /// <summary>Adds a puppet and its renderer. The clip, if any, loops from the start.</summary>
    public static Puppet AddSkeleton(
        this SceneObject thing, Rig rig, Clip? clip = null, int order = 0, string? skin = null)
    {
        var puppet = thing.Add(new Puppet(rig) { initialClip = clip, initialSkin = skin });
        thing.Add(new PuppetRenderer(puppet) { sortingOrder = order });
        return puppet;
    }

    public static SceneObject WithSkeleton(this SceneObject thing, Rig rig, Clip? clip = null, int order = 0) =>
        thing.AddSkeleton(rig, clip, order).Owner;

    /// <summary>Adds a puppet that is drawn at two depths, so that somebody fits in just behind a slot.</summary>
    public static Puppet AddSplitSkeleton(
        this SceneObject thing, Rig rig, string firstFrontSlot, float back, float front)
    {
        var puppet = thing.AddSkeleton(rig);
        var separator = thing.Add(new PuppetSeparator { Slots = { puppet.Skeleton.GetSlot(firstFrontSlot) } });
        separator.AddPart("Back").Owner.At(z: back);
        var cover = separator.AddPart("Front");
        cover.Owner.At(z: front);
        cover.sortingOrder = 0;
        return puppet;
    }

    /// <summary>Adds a puppet to an object of the interface, drawn that many canvas units to the unit.</summary>
    public static Puppet AddUiSkeleton(this SceneObject thing, Rig rig, float unitSize, Clip? clip = null)
    {
        var puppet = thing.Add(new Puppet(rig) { initialClip = clip });
        thing.Add(new UiPuppet(puppet) { UnitSize = unitSize, IsTouchTarget = false });
        return puppet;
    }

    /// <summary>A child of the puppet that rides on one of its bones.</summary>
    public static SceneObject OnBone(this Puppet puppet, string bone, float z = 0) => puppet.Owner.Child(bone, z: z)
        .With(new BoneFollower { puppet = puppet, boneName = bone, followRotation = true });
}
