/*
 * Checks when a walk in a bare room is judged stuck and when it ends. The constructor starts the
 * walk on a body without gravity, which gives the walk the destination that the tests measure
 * against. IsStuck is asked once after each step, since its verdict depends on the time spent
 * walking.
 */
namespace Moonvale.Tests;

public sealed class CharacterWalkTests : BareRoomTest
{
    private const float Timeout = 1;
    private const float Threshold = 0.2f;

    private readonly Body body = World.Create("Walker").Add(new Body { UsesGravity = false });
    private readonly CharacterWalk walk = new();

    public CharacterWalkTests() => walk.Start(body, new SpineTrack(0), moveForce: 1);

    [GameTheory]
    [InlineData(0, true)]
    [InlineData(0.15f, true)]
    [InlineData(0.5f, false)]
    public void A_walk_that_gains_too_little_by_the_timeout_is_stuck_once(float gained, bool stuck)
    {
        // The body is put straight towards the destination by the gained distance: 0.15 is below
        // the 0.2 threshold and counts as stuck, 0.5 does not.
        var way = Vector2.Normalize(walk.destination - body.Owner.Position.OnFloor()) * gained;
        body.IsKinematic = true;
        body.Owner.Position += new Vector3(way.X, 0, way.Y);
        walk.Push(body, isGrounded: false);

        var verdicts = new List<bool>();
        // One and a half timeouts leave room for one verdict but not for a second.
        for (var frame = 0; frame < 1.5f * Timeout / FrameTime; frame++)
        {
            Step();
            verdicts.Add(walk.IsStuck(walking: true, Timeout, Threshold));
        }

        Assert.Equal(stuck ? 1 : 0, verdicts.Count(verdict => verdict));
    }

    [GameFact]
    public void A_pause_in_the_walk_starts_the_stuck_check_afresh()
    {
        body.IsKinematic = true;
        var verdicts = new List<bool>();
        // Each stretch lasts 0.8 of the timeout. The two walks together would pass it at 1.6, so
        // the pause must clear what was counted.
        foreach (var walking in new[] { true, false, true })
        {
            for (var frame = 0; frame < 0.8f * Timeout / FrameTime; frame++)
            {
                Step();
                verdicts.Add(walk.IsStuck(walking, Timeout, Threshold));
            }
        }

        Assert.DoesNotContain(true, verdicts);
    }

    [GameTheory]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, true)]
    public void A_walk_ends_on_arrival_or_at_a_standstill_and_runs_the_grace_down(bool there, float speed, bool ends)
    {
        Step();
        body.Velocity = new Vector3(speed, 0, 0);
        if (there)
        {
            body.Owner.Position = new Vector3(walk.destination.X, 0, walk.destination.Y);
        }

        var grace = 1f;
        var next = walk.Advance(body, ref grace);

        // Advance returns null while the walk goes on.
        Assert.Equal(ends, next is CharacterState.Walking or CharacterState.Waiting);
        Assert.Equal(ends, next is not null);
        Assert.Equal(1 - FrameTime, grace, 0.0001f);
    }
}
