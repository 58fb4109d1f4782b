using Moonvale.Content;
using Moonvale.PortalJumper;
using Moonvale.Toys.Portal;

namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    private const int MostLinesBeforeAMiss = 4;

    public JumperController PortalJumper => Get(PortalNames.Root).Get<JumperController>();

    public CharacterController PortalGirl => PortalJumper.Character;

    /// <summary>
    /// From the open room through its switched-on portal: she is dropped into it, or for None it is tapped. A room
    /// whose portal is not on yet sends her in directly, as the portal would.
    /// </summary>
    public GameDriver EnterPortal(GirlTypes girl) => EnterPortal(() => girl);

    /// <summary>
    /// As <see cref="EnterPortal(GirlTypes)"/>, with the girl named once the switched-on portal is in view: one
    /// chosen before the scroll there may have gone to bed or into a toy on the way, which holds her where she is.
    /// </summary>
    public GameDriver EnterPortal(Func<GirlTypes> choose)
    {
        if (World.Find<Portal>() is not { CurrentPortalState: Portal.PortalState.UnlockedPortal } portal)
        {
            return EnterPortalJumper(choose());
        }

        var ring = portal.Owner.Position;
        ScrollTo(ring.X).WaitUntil(() => portal.unlockedPortal.TurnOnPortalAnimationCompleted);
        var type = choose();
        if (type == GirlTypes.None)
        {
            Tap(portal.hoverFeedback!);
        }
        else
        {
            DropIntoPortal(Girl(type), portal);
        }

        return WaitFor(PortalNames.Girl).WaitForOverlay().Wait(0.3f);
    }

    // Over a part of the ring that nobody stands in front of, once there is one: a passer-by's thought bubble over the
    // ring takes the drop as well as she does, and the girl falls to the floor. Again if a passer-by came in front as
    // the finger let go, up to a few times; the portal that still takes nobody is named as such.
    private void DropIntoPortal(GirlBehaviour girl, Portal portal)
    {
        const int mostDrops = 3;
        var ring = portal.Owner.Position;
        var catchArea = Target.TouchCollider(portal.hoverFeedback!.Owner)
            ?? throw new PlayException("The portal has no ring to drop a girl on.");
        var open = new Target("the open part of the portal", () =>
            ExposedPoint(catchArea, girl.TouchCollider) ?? Target.Locate(catchArea.Owner));
        for (var drops = 0; girl.toy != portal && !Has(PortalNames.Girl); drops++)
        {
            if (girl.State is CharacterState.InToy or CharacterState.InBed)
            {
                throw new PlayException($"{girl.GirlType} is {girl.State}, and cannot be brought to the portal.");
            }

            if (drops == mostDrops)
            {
                throw new PlayException($"The portal took {girl.GirlType} on none of {mostDrops} drops: she is "
                    + $"{girl.State}, and it is {portal.unlockedPortal.CurrentState}, taking girls "
                    + $"{portal.unlockedPortal.GirlCanBeEquipedIntoToy()}.");
            }

            WaitUntil(() => ExposedPoint(catchArea, girl.TouchCollider) is not null, what: "a clear part of the ring");

            // Nearer than anyone strolls, so that the finger finds no other girl in front of her.
            StandGirl(girl.GirlType, ring.X - 3, z: -5.2f);
            Step().Drag(girl.Owner, open);
            for (var frames = 0; frames < 30 && girl.toy != portal && !Has(PortalNames.Girl); frames++)
            {
                Step();
            }
        }
    }

    /// <summary>From the open room, with her sent in as the portal sends her, until she stands on the pad.</summary>
    public GameDriver EnterPortalJumper(GirlTypes girl)
    {
        TempDataManager.instance.SelectedGirlForActivity = girl;
        RoomBase.instance.ToScene(Scenes.PortalJumper);
        return WaitFor(PortalNames.Girl).WaitForOverlay().Wait(0.3f);
    }

    /// <summary>The line above her, or the first one from the pad.</summary>
    public PlatformsLine? PortalLineAbove() =>
        PortalJumper.PlatformsGenerator.TryGetActivePlatformsLine(Math.Max(PortalGirl.PositionIndexY, 0) + 1);

    /// <summary>Taps beside her towards a world x, and waits until she has come down and all she met is done.</summary>
    public GameDriver LeapTowards(float x)
    {
        var girl = PortalGirl;
        var from = girl.Owner.Position;
        var beside = Target.InWorld(from.X + (0.6f * MathF.Sign(x - from.X + 0.001f)), from.Y + 1);
        Tap(beside);
        return WaitUntil(() => !girl.CharacterJump.JumpWorking() && Settled(girl), what: "her landing").Wait(0.1f);
    }

    /// <summary>Follows the path until she is so many lines higher, or can go no higher.</summary>
    public GameDriver Leap(int lines = int.MaxValue)
    {
        var goal = (long)Math.Max(PortalGirl.PositionIndexY, 0) + lines;
        while (PortalGirl.PositionIndexY < goal && PortalGirl.Alive && !Has(PortalNames.Win)
            && PortalLineAbove() is { } line)
        {
            var path = line.Platforms.First(platform => platform.CorrectPathPlatform);
            LeapTowards(path.Owner.Position.X);
            WaitUntil(() => Settled(PortalGirl), 10, "her boost to end");
        }

        return this;
    }

    // Free to jump again, fallen, or won: the prize stops her jumps once she stands beside it.
    private bool Settled(CharacterController girl) =>
        girl.CharacterJump.JumpsAllowed || !girl.Alive || Has(PortalNames.Win);

    /// <summary>
    /// Jumps to the side of the path, onto nothing, and waits for the offer to go on. Where both slots beside her
    /// hold docks, she climbs a line first.
    /// </summary>
    public GameDriver Miss()
    {
        for (var lines = 0; lines < MostLinesBeforeAMiss; lines++)
        {
            var girl = PortalGirl;
            var line = PortalLineAbove() ?? throw new PlayException("There is no line above her.");
            var slot = girl.PositionIndexX < 0 ? -1 : girl.PositionIndexX;
            var slots = line.PlatformsPositionsX.Count;
            int[] sides = slot < 0 ? [slots / 2, (slots / 2) - 1] : [slot - 1, slot + 1];
            var empty = sides.Where(side => side >= 0 && side < slots && line.TryGetPlatformByIndex(side) is null)
                .Select(line.SlotX).ToList();
            if (empty.Count > 0)
            {
                LeapTowards(empty[0]);
                return WaitFor(PortalNames.Continue, within: 2);
            }

            Leap(1);
        }

        throw new PlayException($"Both slots beside her held docks on {MostLinesBeforeAMiss} lines.");
    }
}
