using System.Collections.Concurrent;

namespace Moonvale.Platform;

/// <summary>What all skeletons of one kind share: bones, slots, skins and clips.</summary>
/// <remarks>Made by a <see cref="RigBuilder"/>. Skins and clips are only built when first asked for.</remarks>
public sealed class Rig
{
    public const string DefaultSkinName = "default";

    private readonly Dictionary<string, int> boneIndices = [];
    private readonly Dictionary<string, int> slotIndices = [];
    private readonly OrderedDictionary<string, Lazy<Skin>> skins = [];
    private readonly OrderedDictionary<string, Clip> clips = [];
    private readonly Dictionary<string, string> pages = [];
    private readonly ConcurrentQueue<Clip> unbaked = [];
    private readonly HashSet<Clip> ownScenes = [];
    private Skin? defaultSkin;
    private bool isPrepared;
    private int isBaking;

    internal Rig(string name, BoneSetup[] bones, SlotSetup[] slots)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        foreach (var bone in bones)
        {
            boneIndices.Add(bone.Name, boneIndices.Count);
        }

        foreach (var slot in slots)
        {
            slotIndices.Add(slot.Name, slotIndices.Count);
        }

        Rest = Channels.RestRow(this);
    }

    public string Name { get; }

    public IReadOnlyList<BoneSetup> Bones { get; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<SlotSetup> Slots { get; }

    public IReadOnlyList<string> SkinNames => skins.Keys;

    public IReadOnlyList<Clip> Clips => clips.Values;

    /// <summary>Where a slot looks for whatever the skin that is worn does not have.</summary>
    public Skin DefaultSkin => defaultSkin ??= GetSkin(DefaultSkinName);

    /// <summary>Seconds over which one clip blends into the next.</summary>
    public float DefaultMix { get; internal init; }

    public IReadOnlyList<Atlas> Atlases { get; internal init; } = [];

    /// <summary>The resource folder with the materials of the pages that are loaded on demand.</summary>
    public string? OnDemandFolder { get; internal init; }

    internal float Range { get; init; }

    internal float[] Rest { get; }

    internal int FacingBone { get; init; }

    internal IReadOnlyList<Limb> Limbs { get; init; } = [];

    internal IReadOnlyList<TrailingBone> Trailing { get; init; } = [];

    public int BoneIndex(string name) => boneIndices.TryGetValue(name, out var i) ? i : throw Missing("bone", name);

    public int SlotIndex(string name) => slotIndices.TryGetValue(name, out var i) ? i : throw Missing("slot", name);

    public bool HasBone(string name) => boneIndices.ContainsKey(name);

    public bool HasSlot(string name) => slotIndices.ContainsKey(name);

    public Skin? FindSkin(string name) => skins.TryGetValue(name, out var skin) ? Built(name, skin) : null;

    public Skin GetSkin(string name) => FindSkin(name) ?? throw Missing("skin", name);

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    public Clip GetClip(string name) => FindClip(name) ?? throw Missing("clip", name);

    /// <summary>Adds a clip. Its script runs when it is first played; without one it holds the rest pose.</summary>
    public Clip Clip(string name, float seconds, Action<ClipBuilder>? script = null) =>
        Add(name, seconds, script, null);

    /// <summary>Adds a clip written facing right as "name_right", and its mirror image as "name_left".</summary>
    public ClipPair Pair(string name, float seconds, Action<ClipBuilder> script)
    {
        var right = Add($"{name}_right", seconds, script, null);
        var left = Add($"{name}_left", seconds, null, mirrorOf: right);
        return new ClipPair(left, right);
    }

    /// <summary>
    /// Has a window build the skins and their pixels ahead, so that wearing one does not hitch, and bake the clips on
    /// a worker, so that playing one does not: also those added later, as a toy's are when it is first built.
    /// </summary>
    public void Prepare()
    {
        if (isPrepared || !Display.IsLive)
        {
            return;
        }

        isPrepared = true;
        foreach (var (name, skin) in skins)
        {
            PictureStore.InSpareTime(() => Built(name, skin));
        }

        foreach (var clip in clips.Values)
        {
            if (!ownScenes.Contains(clip))
            {
                unbaked.Enqueue(clip);
            }
        }

        BakeAhead();
    }

    /// <summary>
    /// Clips that only scenes of their own play: <see cref="Prepare"/> leaves them, for those scenes to
    /// <see cref="Bake"/> as they load.
    /// </summary>
    public void BakeInOwnScenes(IEnumerable<Clip> played) => ownScenes.UnionWith(played);

    /// <summary>Bakes the clips on a worker, in a window.</summary>
    public static void Bake(IEnumerable<Clip> played)
    {
        if (!Display.IsLive)
        {
            return;
        }

        // Apart from the painters, so that no scene's load waits for it. A clip that cannot be baked keeps its error
        // and raises it again where it is played; the task only ends early.
        Clip[] all = [.. played];
        Task.Factory.StartNew(() => Array.ForEach(all, clip => _ = clip.Frames), TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// As <see cref="Prepare"/>, for a rig that no skeleton shows yet but may at any moment: the pixels of its skins
    /// built before are made again where they were let go, as pages that nothing has shown are once a scene is left.
    /// </summary>
    public void PrepareToShow()
    {
        if (!isPrepared)
        {
            Prepare();
            return;
        }

        foreach (var skin in skins.Values)
        {
            if (skin.IsValueCreated)
            {
                foreach (var entry in skin.Value.Entries)
                {
                    // Asked for by name, so that a page let go for lying far off is made all the same.
                    if (entry.Attachment.Region is { } region)
                    {
                        PictureStore.Prepare(region.Sprite, isAsked: true);
                    }
                }
            }
        }
    }

    /// <summary>Builds every skin and clip now, so that a misspelt name fails at once.</summary>
    public void BuildAll()
    {
        var known = SkinNames.SelectMany(name => GetSkin(name).Entries).Select(e => (e.Slot, e.Name)).ToHashSet();
        foreach (var clip in Clips)
        {
            foreach (var (slot, name) in clip.Frames.Shown.Where(shown => !known.Contains(shown)))
            {
                throw Missing("attachment", $"{name}\" in the slot \"{Slots[slot].Name}\" for \"{clip.Name}");
            }
        }
    }

    /// <param name="page">The page its own pieces are drawn on, shared with the skins that name the same.</param>
    internal void AddSkin(string name, Func<Skin> build, string? page = null)
    {
        skins.Add(name, new Lazy<Skin>(build, false));
        if (page != null)
        {
            pages.Add(name, page);
        }
    }

    // The skins of one page are built together, so that all their pieces are laid out on its pages at once: one built
    // a frame later would have its pieces put on pages of their own, and switch between them as the skeleton draws.
    private Skin Built(string name, Lazy<Skin> skin)
    {
        if (!skin.IsValueCreated && pages.TryGetValue(name, out var page))
        {
            foreach (var (other, sibling) in skins)
            {
                if (pages.GetValueOrDefault(other) == page)
                {
                    _ = sibling.Value;
                }
            }
        }

        return skin.Value;
    }

    internal KeyNotFoundException Missing(string kind, string name) => Missing(Name, kind, name);

    internal static KeyNotFoundException Missing(string rig, string kind, string name) =>
        new($"The rig \"{rig}\" has no {kind} \"{name}\".");

    private Clip Add(string name, float seconds, Action<ClipBuilder>? script, Clip? mirrorOf)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds, name);
        var clip = new Clip(this, name, seconds, script, mirrorOf);
        clips.Add(name, clip);
        if (isPrepared)
        {
            unbaked.Enqueue(clip);
            BakeAhead();
        }

        return clip;
    }

    // On a thread apart from the painters, so that no scene's load waits for it, until no clip is left unbaked. One
    // that a baking clip's script adds, as a class of clips first used there adds its own, is baked in the same run.
    private void BakeAhead()
    {
        if (Interlocked.CompareExchange(ref isBaking, 1, 0) == 0)
        {
            Task.Factory.StartNew(BakeAll, TaskCreationOptions.LongRunning);
        }
    }

    private void BakeAll()
    {
        do
        {
            while (unbaked.TryDequeue(out var clip))
            {
                // A clip that cannot be baked keeps its error, and raises it again where it is played.
                try
                {
                    _ = clip.Frames;
                }
                catch (Exception)
                {
                }
            }

            Volatile.Write(ref isBaking, 0);
        }
        while (!unbaked.IsEmpty && Interlocked.CompareExchange(ref isBaking, 1, 0) == 0);
    }
}
