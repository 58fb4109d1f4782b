using Moonvale.Content;
using Moonvale.GameEvents.CollectablesEvent;

namespace Moonvale.Tests;

/// <summary>
/// Where the energy orbs float in the room: clear of every face, the merge machine and the paintings.
/// </summary>
public class EnergyOrbPlacesTests : EngineTest
{
    // The orb's tap circle, which is a little wider than its bubble as drawn, and how far it bobs up and down.
    private const float OrbRadius = 0.55f;
    private const float Bob = 0.12f;

    private static IEnumerable<Vector3> RoomOrbs => EnergyEvent.Data.inSceneCollectablesSettings
        .Single(scene => scene.scene == Scenes.Game).defaultSceneCollectablesData.collectablesData
        .Select(orb => orb.CollectablePosition);

    [GameFact]
    public void No_room_orb_hangs_over_a_standing_girls_face_or_the_merge_machine()
    {
        // The tallest head is that of a girl at the back of her walks, whose feet stand highest on the screen.
        const float Back = 1.85f;
        var head = RoomBase.GetYFromZ(Back) + (2.8f * ScaleByZ.ScaleAtZ(Back));
        var machine = ToyPlaces.MergeMachine;
        var (left, right) = (machine.X - (machine.Width / 2), machine.X + (machine.Width / 2));

        Assert.Equal(6, RoomOrbs.Count());
        Assert.All(RoomOrbs, orb =>
        {
            var lowest = orb.Y - OrbRadius - Bob;
            Assert.True(lowest > head, $"The orb at {orb.X} reaches down to {lowest}, below a head at {head}");
            Assert.True(orb.X + OrbRadius < left || orb.X - OrbRadius > right, $"The orb at {orb.X} is on the machine");
        });
    }

    [GameFact]
    public void No_room_orb_bobs_up_into_a_paintings_frame()
    {
        var frame = Art.Sprite("activities/coloring/ui/wall-frame").Bounds;
        var bubble = EnergyArt.Bubble.Bounds;

        Assert.All(RoomOrbs, orb =>
        {
            var top = orb.Y + bubble.Max.Y + Bob;
            foreach (var x in RoomPaintings.Places)
            {
                var beside = orb.X + bubble.Max.X < x + frame.Min.X || orb.X + bubble.Min.X > x + frame.Max.X;
                var bottom = RoomPaintings.Height + frame.Min.Y;
                Assert.True(beside || top < bottom, $"The orb at {orb.X} bobs up to {top}, into the frame at {x}");
            }
        });
    }
}
