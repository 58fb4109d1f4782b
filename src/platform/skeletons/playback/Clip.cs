namespace Moonvale.Platform;

/// <summary>A named animation of one rig. Its length is known at once; the rest is built on first use.</summary>
public sealed class Clip
{
    private readonly Action<ClipBuilder>? write;
    private readonly Clip? mirrorOf;

    // A worker may be baking it while the main thread asks: the main thread then waits for that one clip.
    private readonly Lazy<ClipScript> script;
    private readonly Lazy<ClipFrames> frames;

    internal Clip(Rig? rig, string name, float duration, Action<ClipBuilder>? write, Clip? mirrorOf = null)
    {
        Rig = rig;
        Name = name;
        Duration = duration;
        this.write = write;
        this.mirrorOf = mirrorOf;
        script = new(() => mirrorOf?.Script ?? Write());
        frames = new(() => mirrorOf?.Frames ?? new ClipBaker(Rig!, Script).Bake());
    }

    /// <summary>Keys nothing, so a track that plays it lets go of the skeleton. It never completes.</summary>
    public static Clip Empty { get; } = new(null, "", 0, null);

    public Rig? Rig { get; }

    public string Name { get; }

    public float Duration { get; }

    public bool IsEmpty => Rig is null;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => Script.Events;

    internal ClipFrames Frames => frames.Value;

    private ClipScript Script => script.Value;

    public override string ToString() => Name;

    /// <summary>Which way the clip faces at a moment; null if it leaves that as it was.</summary>
    internal bool? IsMirroredAt(float time) =>
        IsEmpty || Script.KeepsFacing ? null : (mirrorOf is not null) != Script.IsTurnedAt(time);

    private ClipScript Write()
    {
        var script = new ClipScript(Name, Duration);
        write?.Invoke(new ClipBuilder(script));
        return script;
    }
}
