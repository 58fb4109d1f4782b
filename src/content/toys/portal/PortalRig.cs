using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The portal's skeleton: the box it comes in, the ring on its plinth, two locks, a swirl, a scan.</summary>
public static class PortalRig
{
    public const string File = "toys/portal";
    public const string Box = "box";
    public const string LeftLock = "lock_left";
    public const string RightLock = "lock_right";
    public const string LeftPicture = "lock_picture_left";
    public const string RightPicture = "lock_picture_right";

    // The names of the clips' events, which the portal's effects listen for.
    public const string BoxLanded = "BoxLanded";
    public const string Scanning = "Scanning";
    public const string LockOpens = "LockOpens";
    public const string FirstSwitchOn = "FirstSwitchOn";
    public const string SwitchOn = "SwitchOn";

    /// <summary>A lock girl's capsule picture, as it fits in the window of her lock.</summary>
    private const float PictureScale = 0.32f;

    // All but the box hang on this bone, which is folded away while the box stands.
    private const string Gate = "portal";
    private const float ScanSeconds = 3;

    public static readonly Rig Data = Build();

    private static readonly Pose Boxed = Scale(Gate, 0).Fade(Box, 1);
    private static readonly Pose FirstOpen = Scale(LeftLock, 0);
    private static readonly Pose BothOpen = FirstOpen.Scale(RightLock, 0);
    private static readonly Pose On = BothOpen.Fade("swirl", 1).Fade("glass", 0);
    private static readonly Pose Off = BothOpen.Fade("swirl", 0.12f);

    /// <summary>The box falls from above the room, lands with a squash and settles.</summary>
    public static readonly Clip BoxDrop = Data.Clip("box_drop", 1.5f, clip => clip
        .At(0, Boxed.Move(Box, y: 6.5f))
        .At(0.7f, Boxed, Easing.QuadIn)
        .At(0.8f, Boxed.Squash(Box, 0.84f), Easing.QuadOut)
        .At(1, Boxed.Squash(Box, 1.07f), Easing.QuadInOut)
        .At(1.2f, Boxed.Squash(Box, 0.97f), Easing.QuadInOut)
        .At(1.5f, Boxed, Easing.QuadInOut)
        .Event(BoxLanded, 0.7f));

    /// <summary>Waiting to be opened, it now and then hops and wiggles, as if what is inside wanted out.</summary>
    public static readonly Clip BoxWaiting = Data.Clip("box_waiting", 1.1f, clip => clip
        .At(0, Boxed).At(0.12f, Boxed.Squash(Box, 0.9f), Easing.QuadOut)
        .At(0.3f, Boxed.Squash(Box, 1.06f), Easing.QuadOut).At(0.5f, Boxed, Easing.QuadIn)
        .At(0.6f, Boxed.Squash(Box, 0.93f), Easing.QuadOut).At(0.8f, Boxed, Easing.QuadInOut).At(1.1f, Boxed)
        .Hop(Box, 0.3f, from: 0.12f, to: 0.5f)
        .Wobble(Turn(Box, 5), times: 3, from: 0.5f));

    /// <summary>A tap: the box gives under the finger and springs back.</summary>
    public static readonly Clip BoxTapped = Data.Clip("box_tapped", 0.5f, clip => clip
        .At(0, Boxed).At(0.07f, Boxed.Squash(Box, 0.82f), Easing.QuadOut)
        .At(0.2f, Boxed.Squash(Box, 1.1f), Easing.QuadOut).At(0.32f, Boxed.Squash(Box, 0.96f), Easing.QuadInOut)
        .At(0.5f, Boxed, Easing.QuadInOut)
        .Wobble(Turn(Box, 4), times: 2, from: 0.07f));

    /// <summary>Standing, off, with its locks on.</summary>
    public static readonly Clip Default = Data.Clip("default", 3, clip => Breathing(clip, Rest));

    /// <summary>It tries to start, sputters and gives up, rattling its locks.</summary>
    public static readonly Clip Locked = Data.Clip("locked", 1.6f, clip => clip
        .At(0, Rest).At(0.35f, Fade("swirl", 0.5f).Fade("glass", 0.6f), Easing.QuadOut)
        .At(0.55f, Fade("swirl", 0.1f)).At(0.75f, Fade("swirl", 0.4f).Fade("glass", 0.7f))
        .At(1.1f, Rest, Easing.QuadIn).At(1.6f, Rest)
        .Wobble(Turn(LeftLock, 14).Turn(RightLock, -14), times: 4, from: 0.5f)
        .Wobble(Scale("frame", 1.03f, 0.97f), times: 3, from: 0.3f, to: 1.2f));

    public static readonly Clip LockedIdleBoth = Data.Clip("locked_idle_both", 3, clip => Breathing(clip, Rest));

    public static readonly Clip LockedIdleOne = Data.Clip("locked_idle_one", 3, clip => Breathing(clip, FirstOpen));

    public static readonly Clip ScanFirst = Data.Clip("scan_first", ScanSeconds, clip => Scan(clip, Rest, LeftLock));

    public static readonly Clip ScanSecond =
        Data.Clip("scan_second", ScanSeconds, clip => Scan(clip, FirstOpen, RightLock));

    /// <summary>The first time, it whirs up slowly, flashes and throws confetti.</summary>
    public static readonly Clip TurnOnFirstTime = Data.Clip("turn_on_first", 2.6f, clip => clip
        .At(0, Off).At(0.9f, Off.Fade("swirl", 0.5f), Easing.QuadIn)
        .At(1.5f, On.Scale("frame", 1.08f).Scale("swirl", 1.1f), Easing.BackOut)
        .At(1.9f, On.Scale("frame", 0.97f), Easing.QuadInOut).At(2.6f, On, Easing.QuadInOut)
        .Spin("swirl", 1.5f, easing: Easing.QuadIn)
        .Event(SwitchOn, 1.4f).Event(FirstSwitchOn, 1.5f));

    public static readonly Clip TurnOn = Data.Clip("turn_on", 1.4f, clip => clip
        .At(0, Off).At(0.7f, On.Scale("frame", 1.05f), Easing.BackOut).At(1.4f, On, Easing.QuadInOut)
        .Spin("swirl", 1, easing: Easing.QuadIn)
        .Event(SwitchOn, 0.6f));

    /// <summary>On: the swirl turns, the middle glows, the ring breathes.</summary>
    public static readonly Clip OnIdle = Data.Clip("on_idle", 4, clip => clip
        .At(0, On).Spin("swirl", -1).Pulse(Scale("swirl", 1.05f), times: 2).Pulse(Scale("frame", 1.015f), times: 2)
        .Bob("base", 0.01f, times: 2));

    /// <summary>Resting between runs: the swirl is only a faint glow.</summary>
    public static readonly Clip OffIdle = Data.Clip("off_idle", 4, clip => clip
        .At(0, Off).Spin("swirl", -0.25f).Pulse(Fade("swirl", 0.1f), times: 2));

    private static ClipBuilder Breathing(ClipBuilder clip, Pose pose) => clip
        .At(0, pose).Pulse(Scale("frame", 1.015f), times: 2)
        .Swing(LeftLock, degrees: 4, times: 1).Swing(RightLock, degrees: -4, times: 1, phase: 0.3f);

    /// <summary>A line of light runs down over the girl twice; then her lock springs open and flies away.</summary>
    private static ClipBuilder Scan(ClipBuilder clip, Pose pose, string opening)
    {
        var lit = pose.Fade("beam", 1);
        return clip
            .At(0, pose.Move("beam", y: 0.8f))
            .At(0.3f, lit.Move("beam", y: 0.8f), Easing.QuadOut)
            .At(0.95f, lit.Move("beam", y: -2.6f), Easing.SineInOut)
            .At(1.6f, lit.Move("beam", y: 0.8f), Easing.SineInOut)
            .At(2.1f, pose.Move("beam", y: 0.8f).Scale(opening, 1.25f).Turn(opening, 0), Easing.BackOut)
            .At(2.4f, pose.Move("beam", y: 0.8f).Scale(opening, 1.35f).Move(opening, y: 0.4f), Easing.QuadOut)
            .At(ScanSeconds, pose.Scale(opening, 0).Move(opening, y: 0.9f).Turn(opening, 25), Easing.BackIn)
            .Wobble(Turn(opening, 10), times: 5, from: 1.7f, to: 2.3f)
            .Event(Scanning, 0.3f, 1.6f).Event(LockOpens, 2.4f);
    }

    private static Rig Build()
    {
        var builder = new RigBuilder(File).Bone(Gate, RigBuilder.Root).Parts().Faded("swirl", "beam", Box)
            .Glowing("beam").Range(9);
        foreach (var part in Art.Groups(File).Where(group => Art.ParentOf(File, group) is null && group != Box))
        {
            builder.Hang(part, Gate);
        }

        return builder.Skin(Rig.DefaultSkinName, skin => Array.ForEach(
                [LeftPicture, RightPicture],
                slot => skin.Put(slot, null, placement: Matrix3x2.CreateScale(PictureScale))))
            .Build();
    }
}
