namespace Moonvale.Platform;

/// <summary>Gives an object a skeleton and moves its clips on. Disabled, it stands still but is still drawn.</summary>
/// <remarks>Everything works before the object is first active. Add one with <see cref="PuppetBuilders"/>.</remarks>
public sealed class Puppet(Rig rig) : Component
{
    public string? initialSkin;

    /// <summary>Loops on track 0 from the start.</summary>
    public Clip? initialClip;

    private Skeleton? skeleton;

    public Rig Rig { get; private set; } = rig;

    public Skeleton Skeleton => skeleton ??= Assemble();

    public ClipPlayer Player => Skeleton.Player;

    public float TimeScale { get; set; } = 1;

    /// <summary>The name of the clip on track 0, if there is one.</summary>
    public string? ClipName => Player.Current(0)?.Clip.Name;

    /// <summary>What draws it in the world, with its sorting order.</summary>
    public PuppetRenderer Renderer => Owner.Get<PuppetRenderer>();

    // Whatever follows a bone must see this frame's pose.
    public override int RunOrder => -100;

    /// <summary>Starts afresh, on another rig if one is given. Skin, tracks and listeners are lost.</summary>
    public void Rebuild(Rig? other = null)
    {
        Rig = other ?? Rig;
        initialClip = initialClip?.Rig == Rig ? initialClip : null;
        skeleton = null;
    }

    /// <summary>Moves the clips on by hand; 0 only raises what is due.</summary>
    public void Advance(float seconds) => Player.Advance(seconds * TimeScale);

    /// <summary>Where a bone's joint is in the world.</summary>
    public Vector3 BonePosition(string bone) => Owner.ToWorld(Skeleton.GetBone(bone).Position.WithZ(0));

    protected override void OnUpdate() => Advance(Time.Delta);

    private Skeleton Assemble()
    {
        var fresh = new Skeleton(Rig) { Skin = initialSkin is null ? null : Rig.GetSkin(initialSkin) };
        if (initialClip is not null)
        {
            fresh.Player.Play(0, initialClip, loop: true);
        }

        return fresh;
    }
}
