using Moonvale.Content;
using Moonvale.Toys.Portal;

namespace Moonvale.Playtest;

// A child's way to new girls, by touch alone.
public sealed partial class GameDriver
{
    public Machine Machine => RoomBase.instance.ItemsDisplay.MatchingMachine
        ?? throw new PlayException("The merge machine is not in the room.");

    /// <summary>Her capsule, named by <see cref="GirlsManager.CapsuleName"/>.</summary>
    public GirlCapsuleBehaviour Capsule(GirlTypes type) => RoomBase.instance?.GirlsManager.FindBabyAnimalByType(type)
        ?? throw new PlayException($"{type} is not a capsule in the room.");

    /// <summary>
    /// Cracks her capsule, gives her the bottle, taps her out and waits until she is grown. When the first girl's
    /// arrival sends the camera off to the portal's box, it drags the room back to where it was once the box is down,
    /// as a child goes back to her capsules.
    /// </summary>
    public GameDriver Hatch(GirlTypes type)
    {
        var capsule = Capsule(type);
        Nurse(type);
        var camera = RoomBase.instance.GameCamera.Owner;
        var where = camera.Position.X;
        Insist(() => Knock(capsule).Wait(0.3f), () => capsule.State == CapsuleStates.None, $"{type} to jump");
        WaitUntil(() => !capsule.Exists());
        if (World.Find<PortalBox>() is { BoxStateNow: PortalBox.BoxState.MoveDown })
        {
            WaitUntil(() => World.Find<PortalBox>() is not { BoxStateNow: PortalBox.BoxState.MoveDown }, within: 5);
            WaitUntil(() => !RoomBase.instance.CameraMovement.IsMovingTransition).ScrollTo(where);
        }

        return this;
    }

    /// <summary>Brings her capsule, from wherever it has got to, as far as the last tap.</summary>
    public GameDriver Nurse(GirlTypes type)
    {
        var capsule = Capsule(type);
        BringIntoView(capsule.Owner).WaitUntil(() => capsule.Owner.LocalScale.X >= 1);
        Insist(() => Knock(capsule).Wait(0.55f), () => capsule.State > CapsuleStates.Idle, $"{type} to wake");
        Insist(() => GiveMilk(capsule), () => capsule.State > CapsuleStates.Hungry, $"{type} to drink");
        return WaitUntil(() => capsule.State == CapsuleStates.Ready);
    }

    /// <summary>Puts both into the machine, starts it, and waits until both are back on the floor.</summary>
    public GameDriver Merge(GirlTypes first, GirlTypes second)
    {
        PutInPod(first, 1).PutInPod(second, 2).Tap(ObjectNames.StartButton).Step();
        return Machine.MatchingInProgress
            ? WaitUntil(() => Girl(first).MachinePod is null && Girl(second).MachinePod is null)
            : throw new PlayException($"The machine does not start with {first} and {second}.");
    }

    /// <summary>
    /// Fetches her from wherever she is, and drops her on a part of pod 1 or 2 that nobody stands in front of: a girl
    /// who walks or talks before the machine can cover a pod whole, and is given a moment to walk on.
    /// </summary>
    public GameDriver PutInPod(GirlTypes type, int podId)
    {
        var (girl, pod) = (Girl(type), Machine.pods[podId - 1]);
        var open = new Target($"the open part of pod {podId}", () => OpenPart(pod.BoxCol.Owner, girl));
        return Insist(
            () => Carry(girl, open).Wait(girl.MachinePod == pod ? 0 : 1),
            () => girl.MachinePod == pod,
            $"{type} to stand in pod {podId}");
    }

    private GameDriver Knock(GirlCapsuleBehaviour capsule) =>
        ExposedPoint(capsule.Owner.GetInChildren<Collider2D>()) is { } point ? Tap(point) : this;

    // The first time, the bottle is late and shows itself off before it can be taken.
    private void GiveMilk(GirlCapsuleBehaviour capsule) => WaitFor(ObjectNames.MilkBottle)
        .WaitUntil(() => Vexaloom.SavedData.GetInt(ItemMilkBottle.TutorialKey) == 1).Wait(0.5f)
        .Drag(ObjectNames.MilkBottle, capsule).Step();
}
