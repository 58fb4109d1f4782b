/*
 * Assembles the merge machine from its split skeleton, touch areas, start button and effects. Make
 * builds the puppet and its animator first, then the Machine that drives them, and then the pods,
 * hint and button, which need the machine itself. The clips come from MachineRig and
 * MachineHolograms and are sorted into their roles and tracks by Animator. What moves with the art
 * hangs on its bones, while the touch areas are children of the machine and keep still.
 */
using static MachineAnimTrack;

namespace Moonvale.Content;

/// <summary>The merge machine: two glass pods, a column with the start button, and a hologram above.</summary>
public static class MergeMachine
{
    private const string Folder = "progression/machine/";
    private const float PodX = 2.08f;
    private const float PlatformHeight = 0.52f;
    /// <summary>
    /// Smaller depths are nearer. A girl at -0.28 stands before the machine's back at 0 and behind
    /// its glass at -0.32, so this value must stay between those two.
    /// </summary>
    private const float GirlDepth = -0.28f;
    private const float GlassDepth = -0.32f;
    private const float BeamHalfWidth = 1.9f;

    // The hologram's panel as drawn, about the column. The beam's top is BeamHalfWidth to either side.
    private static readonly Rect PanelArea = Rect.Between(new(-3.05f, 4.7f), new(3.05f, 6.75f));

    // Nearer than any capsule, box or passing girl, so that none of them takes a drop or a press.
    private const float TouchDepth = -9;

    public static SceneObject Make(ToyBuilder build)
    {
        var root = build.Root;

        // A girl is dragged out of a pod at its own depth, where anything solid would trap her.
        build.Solid.Enabled = false;
        var art = root.Child("Art").AddSplitSkeleton(MachineRig.Data, MachineRig.FirstFrontSlot, 0, GlassDepth);
        var animator = root.Add(Animator(art));
        // The initializer runs from top to bottom, so the beam is split off before the panel. Each
        // call to Part adds one slot and then one part, which keeps the two in step.
        root.Add(new HologramFraming
        {
            animator = animator,
            beam = Part(art, "cone", "Beam"),
            panel = Part(art, "panel", "Hologram"),
            panelArea = PanelArea,
            beamHalfWidth = BeamHalfWidth,
        });
        var machine = build.Item(new Machine { matchingSchemeData = MergePairs.Scheme, animator = animator });
        // Pods and hint take the machine in their own construction, so they can be handed over
        // only after it exists.
        machine.Furnish(new MachineParts
        {
            Pods = [Pod(machine, MachinePod.LeftName, -PodX), Pod(machine, MachinePod.RightName, PodX)],
            Hint = root.Child("Hint").Add(new PopupMatchingHint { matchingMachine = machine }),
        });
        AddStartButton(machine, art);
        AddStripes(art.OnBone("column", z: -0.01f).Child("Porthole", y: 2.98f));

        var hearts = ParticlePresets.Firework(Art.Sprite("effects/heart"), Art.Sprite("effects/star"));
        root.Emitter("Hearts", hearts.Colored(Palette.Party).Waiting(), y: 3, order: 1);
        // The handler does not look at the event's name. The rig's clips raise only Merged, but an
        // event added to any of them would set off the hearts too.
        art.Player.EventRaised += (_, _) => hearts.Play();
        return build.Build();
    }

    /// <summary>Draws the machine from that slot on as an object of its own, in front of the glass.</summary>
    private static SceneObject Part(Puppet art, string firstSlot, string name)
    {
        // Needs a puppet that already has a PuppetSeparator, as the split skeleton made in Make
        // does.
        var separator = art.Owner.Get<PuppetSeparator>();
        separator.Slots.Add(art.Skeleton.GetSlot(firstSlot));
        return separator.AddPart(name).Owner.At(z: GlassDepth);
    }

    private static MachinePod Pod(Machine machine, string name, float x)
    {
        // Each area spans 0.83 to 3.33 from the column. The start button's circle, at the same
        // depth, reaches out to 0.8, so the two do not overlap; widening either would make them
        // compete for presses.
        var area = machine.Owner.Child(name, x, 2.3f, TouchDepth).Tagged(MachinePod.Tag);
        var snap = machine.Owner.Child("Platform", x, PlatformHeight, GirlDepth);
        return new MachinePod(area.Add(new BoxCollider2D { Size = new(2.5f, 4.4f) }), snap, machine);
    }

    private static void AddStartButton(Machine machine, Puppet art)
    {
        // The face follows the button bone, so it swells with the pulse in the Ready clip, while
        // the area that takes the press keeps its size.
        var socket = art.OnBone("button", z: -0.01f);
        socket.Get<BoneFollower>().scaleAtRest = 1;
        var area = machine.Owner.Child(ObjectNames.StartButton, y: 1.3f, z: TouchDepth);
        var button = area.Add(new ButtonMachineStart
        {
            machine = machine,
            face = socket.Picture("Face", Art.Sprite(Folder + "button")).Owner,
        });
        area.With(new CircleCollider2D { Radius = 0.8f }, new Collideable { touchable = button });
    }

    private static void AddStripes(SceneObject porthole)
    {
        porthole.With(new SortingGroup(), new SpriteMask { sprite = Art.Sprite(Folder + "porthole") });
        var stripes = porthole.Picture(ObjectNames.MachineStripes, Art.Sprite(Folder + "stripes"), y: 0.5f)
            .Tiled(0.96f, 1);
        // The stripes are drawn only within the porthole's mask, so they can scroll past its edge
        // unseen.
        stripes.masking = Masking.Inside;
        porthole.Add(new Hologram
        {
            hologramRenderer = stripes,
            movementSpeed = 0.5f,
            useAlphaChange = true,
            alphaChangeRenderers = [stripes],
            alphaRange = new(0.4f, 0.9f),
            alphaChangeSpeedRange = new(0.5f, 1.5f),
            timeRangeBetweenAlphaChanges = new(0.2f, 1),
        });
    }

    /// <summary>
    /// The platform clips name a track of their own, so each side can change between idle and using
    /// without cutting off the body's clip or the other side's.
    /// </summary>
    private static MachineAnimator Animator(Puppet art) => new()
    {
        machineSpineObj = art,
        machineIdleAnim = new(MachineRig.Idles),
        machineWorkingAnim = new(MachineRig.Working),
        hologramShowAnim = new(MachineHolograms.Appear),
        hologramIdleAnim = new(MachineHolograms.Teach),
        hologramHideAnim = new(MachineHolograms.Vanish),
        correctHologramShowAnim = new(MachineHolograms.Approve),
        correctHologramIdleAnim = new(MachineHolograms.Ready),
        correctHologramHideAnim = new(MachineHolograms.Withdraw),
        wrongHologramAnim = new(MachineHolograms.Refuse),
        noMatchesAnim = new(MachineHolograms.NothingLeft),
        leftPlatformIdleAnim = new(MachineRig.LeftPlatformIdle, LeftPlatform),
        leftPlatformUsingAnim = new(MachineRig.LeftPlatformUsing, LeftPlatform),
        rightPlatformIdleAnim = new(MachineRig.RightPlatformIdle, RightPlatform),
        rightPlatformUsingAnim = new(MachineRig.RightPlatformUsing, RightPlatform),
        leftHologramSlot = MachineRig.LeftPicture,
        rightHologramSlot = MachineRig.RightPicture,
        centerHologramSlot = MachineRig.ResultPicture,
    };
}
