namespace Moonvale.Platform;

/// <summary>Puts a rig together. It always has a bone "root" at the origin; slots are listed back to front.</summary>
/// <param name="file">The art file whose groups are its parts; for a rig made of bones and skins, just a name.</param>
public sealed partial class RigBuilder(string file)
{
    public const string Root = "root";

    private readonly OrderedDictionary<string, BoneDraft> bones = new() { [Root] = new(null, Vector2.Zero, 0) };
    private readonly OrderedDictionary<string, SlotDraft> slots = [];

    // For skins.
    private Func<Atlas, IPageLoader>? makeLoader;
    private string? onDemandFolder;
    private readonly List<(string End, int Way, bool Level)> limbs = [];
    private readonly List<(string Bone, Vector2 Tip, float Degrees, float Rate)> trailing = [];
    private readonly HashSet<string> apart = [];
    private string facingBone = Root;
    private float mix = 0.15f;
    private float range = 12;
    private string? packedWith;

    /// <summary>Makes every named group of the file a part, nested and stacked as it is there.</summary>
    public RigBuilder Parts()
    {
        foreach (var group in Art.Groups(file))
        {
            Part(group, Art.ParentOf(file, group) ?? Root);
        }

        return this;
    }

    /// <summary>A bone at a group's origin, and a slot that shows the group; all three share the name.</summary>
    public RigBuilder Part(string group, string on = Root)
    {
        bones.Add(group, new BoneDraft(on, Art.Origin(file, group), 0));
        slots.Add(group, new SlotDraft(group, group) { Groups = [group] });
        return this;
    }

    /// <summary>Packs the parts on another file's pages, so that they draw in one batch with its pieces.</summary>
    public RigBuilder PackedWith(string host)
    {
        packedWith = host;
        return this;
    }

    /// <summary>Puts these parts each on a page of its own (<see cref="Art.Apart"/>), as pieces that swell.</summary>
    public RigBuilder Apart(params string[] parts)
    {
        foreach (var part in parts)
        {
            apart.UnionWith(Known(slots, "slot", part).Groups);
        }

        return this;
    }

    /// <summary>Makes the groups inside a part its attachments, of which it shows one, at first the first.</summary>
    public RigBuilder Choices(params string[] parts)
    {
        foreach (var part in parts)
        {
            _ = Known(slots, "slot", part);
            string[] choices = [.. Art.Groups(file).Where(group => Art.ParentOf(file, group) == part)];
            if (choices.Length == 0)
            {
                throw Missing("choices inside the part", part);
            }

            foreach (var choice in choices)
            {
                bones.Remove(choice);
                slots.Remove(choice);
            }

            Change([part], slot => slot with { Groups = choices, Shows = slot.Shows is null ? null : choices[0] });
        }

        return this;
    }

    /// <summary>Hangs a bone on another one than the file says, without moving it or changing the stacking.</summary>
    public RigBuilder Hang(string bone, string on)
    {
        bones[bone] = Known(bones, "bone", bone) with { Parent = on };
        return this;
    }

    /// <summary>A bone whose joint is a point of the rig as it would be if no bone had a rest angle.</summary>
    public RigBuilder Bone(string name, string parent, float x = 0, float y = 0, float angle = 0)
    {
        bones.Add(name, new BoneDraft(parent, new Vector2(x, y), angle));
        return this;
    }

    /// <summary>A slot for skins to fill. Unless told, its bone and what it shows have the slot's name.</summary>
    public RigBuilder Slot(string name, string? bone = null, string? shows = null)
    {
        slots.Add(name, new SlotDraft(bone ?? name, shows ?? name));
        return this;
    }

    /// <summary>These slots start empty.</summary>
    public RigBuilder Hidden(params string[] names) => Change(names, slot => slot with { Shows = null });

    /// <summary>These slots start with alpha 0, for clips to fade in.</summary>
    public RigBuilder Faded(params string[] names) => Change(names, slot => slot with { Alpha = 0 });

    /// <summary>These slots brighten what is behind them, as light does.</summary>
    public RigBuilder Glowing(params string[] names) => Change(names, slot => slot with { Glows = true });

    /// <summary>These slots are not drawn while another shows a picture: trousers hide a skirt.</summary>
    public RigBuilder Covers(string cover, params string[] names) =>
        Change(names, slot => slot with { CoveredBy = [.. slot.CoveredBy, cover] });

    /// <summary>Lets poses send a hand or foot to a point, by bending the two bones above it.</summary>
    /// <param name="foldsClockwise">True for the knee of somebody who faces right, false for her elbow.</param>
    /// <param name="keepLevel">While it reaches, the end's own angle counts from the ground.</param>
    public RigBuilder Limb(string end, bool foldsClockwise, bool keepLevel = false)
    {
        limbs.Add((end, foldsClockwise ? -1 : 1, keepLevel));
        return this;
    }

    /// <summary>Makes a bone follow through in every clip, as if a weight hung that far from its joint.</summary>
    public RigBuilder Trail(string bone, float x, float y, float maxDegrees = 30, float swingsPerSecond = 2.5f)
    {
        trailing.Add((bone, new Vector2(x, y), maxDegrees, swingsPerSecond));
        return this;
    }

    /// <summary>The bone that a clip facing left mirrors, with all that hangs on it. The root unless told.</summary>
    public RigBuilder FacesWith(string bone)
    {
        facingBone = bone;
        return this;
    }

    public RigBuilder Mix(float seconds)
    {
        mix = seconds;
        return this;
    }

    /// <summary>How far from the origin anything can get. Farther than that off screen, it is not posed.</summary>
    public RigBuilder Range(float units)
    {
        range = units;
        return this;
    }

    public Rig Build()
    {
        List<string> order = [.. bones.Keys.OrderBy(Depth)];
        int Index(string bone) => order.IndexOf(bone) is >= 0 and var index ? index : throw Missing("bone", bone);
        int SlotIndex(string slot) => slots.IndexOf(slot) is >= 0 and var index ? index : throw Missing("slot", slot);
        BoneSetup Joint(string name) => bones[name] is { Parent: { } parent } bone
            ? new BoneSetup(name, Index(parent), bone.Joint - bones[parent].Joint, bone.Angle)
            : new BoneSetup(name, -1, Vector2.Zero, 0);
        SlotSetup Place(string name, SlotDraft slot) =>
            new(name, Index(slot.Bone), slot.Shows, Color.White.WithAlpha(slot.Alpha), slot.Glows)
            {
                CoveredBy = Array.ConvertAll(slot.CoveredBy, SlotIndex),
            };

        var springs = trailing.Select(bone => new TrailingBone(Index(bone.Bone), bone.Tip, bone.Degrees, bone.Rate));
        var atlas = BuildAtlas();
        var rig = new Rig(file, [.. order.Select(Joint)], [.. slots.Select(slot => Place(slot.Key, slot.Value))])
        {
            DefaultMix = mix,
            Range = range,
            FacingBone = Index(facingBone),
            Limbs = [.. limbs.Select(limb => new Limb(Index(limb.End), limb.Way, limb.Level))],
            Trailing = [.. springs.OrderBy(spring => spring.Bone)],
            Atlases = atlas is null ? [] : [atlas],
            OnDemandFolder = onDemandFolder,
        };
        AddSkins(rig, atlas);
        return rig;
    }

    private int Depth(string bone) => Known(bones, "bone", bone).Parent is { } parent ? Depth(parent) + 1 : 0;

    private RigBuilder Change(string[] names, Func<SlotDraft, SlotDraft> change)
    {
        foreach (var name in names)
        {
            slots[name] = change(Known(slots, "slot", name));
        }

        return this;
    }

    private T Known<T>(OrderedDictionary<string, T> drafts, string kind, string name) =>
        drafts.TryGetValue(name, out var draft) ? draft : throw Missing(kind, name);

    private KeyNotFoundException Missing(string kind, string name) => Rig.Missing(file, kind, name);

    private sealed record BoneDraft(string? Parent, Vector2 Joint, float Angle);

    private sealed record SlotDraft(string Bone, string? Shows, float Alpha = 1, bool Glows = false)
    {
        public string[] Groups { get; init; } = [];

        public string[] CoveredBy { get; init; } = [];
    }
}
