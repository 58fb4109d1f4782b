/*
 * Lets a tagged rider fall, jump, sleep and meet triggers, and checks where it ends up and what
 * its listeners heard. Rider and Top build the scene, with the rider's feet at its origin, so
 * standing on a floor whose surface is at 0 means a Y of 0. Contacts go to the rider's own News,
 * while triggers go to a log that may be shared with a Witness, which makes the order between the
 * two sides visible.
 */
namespace Moonvale.Tests;

public sealed class BodyPhysicsTests : EngineTest
{
    [GameTheory]
    [InlineData(0)]
    [InlineData(-40)]
    public void A_falling_body_lands_on_a_solid_top_and_hears_its_tag_once(float speed)
    {
        Top("Floor", y: -0.2f, "Platform");
        var rider = Rider(y: 6);
        rider.Body.Velocity = new Vector2(0, speed);
        Run(2);

        Assert.Equal(0, rider.Owner.Position.Y, 0.001f);
        Assert.Equal(Vector2.Zero, rider.Body.Velocity);
        Assert.Equal(["enter Platform"], rider.News);
    }

    [GameFact]
    public void A_force_lasts_one_step_and_carries_a_body_as_high_and_as_long_as_the_sums_say()
    {
        Top("Floor", y: -0.2f);
        var rider = Rider(y: 0);
        rider.Body.GravityScale = 1.5f;
        // Lets the rider settle on the floor, so the jump starts from rest.
        Run(0.5f);
        rider.Body.AddForce(new Vector2(0, 500));
        var (apex, aloft) = (0f, 0f);
        for (var seconds = 0f; seconds < 3; seconds += FrameTime)
        {
            Step();
            apex = MathF.Max(apex, rider.Owner.Position.Y);
            aloft += rider.Owner.Position.Y > 0.001f ? FrameTime : 0;
        }

        // Gravity of 9.8 × 1.5 is 14.7. A launch at about 9.9 rises 9.9² / 29.4 = 3.3 and stays up
        // 2 × 9.9 / 14.7 = 1.34, so both numbers must fit the same push; a force lasting longer
        // would break them.
        Assert.Equal(3.3f, apex, 0.15f);
        Assert.Equal(1.34f, aloft, 0.08f);
    }

    [GameFact]
    public void Kinematic_bodies_stand_and_a_moved_body_keeps_its_velocity()
    {
        var rider = Rider(y: 10);
        rider.Body.IsKinematic = true;
        rider.Body.AddForce(Vector2.UnitY * 500);
        Run(1);
        Assert.Equal(10, rider.Owner.Position.Y);

        rider.Body.IsKinematic = false;
        Run(0.5f);
        var velocity = rider.Body.Velocity;
        rider.Owner.Position = new Vector3(30, 50, 0);
        Run(0.1f);

        Assert.Equal(30, rider.Owner.Position.X);
        // The velocity from before the move carries on for 0.1 s; the 0.2 below it leaves room for
        // the fall gathered meanwhile, about 0.05.
        Assert.InRange(rider.Owner.Position.Y, 50 + velocity.Y * 0.1f - 0.2f, 50 + velocity.Y * 0.1f);
    }

    [GameFact]
    public void An_asleep_body_hangs_until_a_collider_of_its_own_is_switched_on()
    {
        var rider = Rider(y: 10);
        Run(0.2f);
        rider.Body.Sleep();
        var asleepAt = rider.Owner.Position.Y;
        Run(1);
        Assert.Equal((asleepAt, false), (rider.Owner.Position.Y, rider.Body.IsAwake));

        rider.Ducking.Enabled = true;
        Run(0.5f);
        Assert.True(rider.Body.IsAwake);
        // A free fall from rest covers about 1.2 in 0.5 s, so more than 1 shows that gravity is
        // back.
        Assert.True(rider.Owner.Position.Y < asleepAt - 1);
    }

    [GameFact]
    public void Triggers_tell_both_sides_and_the_side_without_a_body_first()
    {
        var log = new List<string>();
        var pit = World.Create("Pit").At(x: 3).Tagged("GroundObstacles")
            .With(new BoxCollider2D { IsTrigger = true, Size = new Vector2(2, 0.5f) });
        pit.Add(new Witness(log, "pit"));
        var rider = Rider(y: 0, log);
        // Keeps the rider from falling; a kinematic body still sets off triggers.
        rider.Body.IsKinematic = true;
        Run(0.1f);
        Assert.Empty(log);

        // The pit spans 2 to 4 and the rider is 0.3 wide to each side, so it is clear of the pit
        // at 0 and inside it at 2.5.
        rider.Owner.Position = new Vector3(2.5f, 0, 0);
        Run(0.1f);

        Assert.Equal(["pit hears Dog", "rider hears GroundObstacles"], log);
        Assert.True(rider.Body.IsTouching(pit.Get<BoxCollider2D>()));
    }

    [GameFact]
    public void A_body_on_a_floor_lies_against_it_and_not_against_a_top_beside_it()
    {
        var floor = Top("Floor", y: -0.2f);
        // Spans 3 to 7 at the same height as the floor, so height alone cannot tell which top the
        // rider lies against.
        var beside = Top("Beside", y: -0.2f, x: 5);
        var rider = Rider(y: 0.5f);
        Run(1);

        Assert.True(rider.Body.IsTouching(floor));
        Assert.False(rider.Body.IsTouching(beside));
    }

    /// <summary>
    /// The y is the box's centre; its surface is 0.2 higher, which is why floors are put at -0.2.
    /// </summary>
    private static BoxCollider2D Top(string name, float y, string tag = "", float x = 0) =>
        World.Create(name).At(x, y).Tagged(tag).Add(new BoxCollider2D { Size = new Vector2(4, 0.4f) });

    /// <summary>
    /// Without a log, trigger news is dropped. The ducking box covers the lower half of the outline
    /// and starts switched off, so a test can switch it on later. Body and Ducking are set here
    /// before a step can run.
    /// </summary>
    private static Girl Rider(float y, List<string>? log = null)
    {
        var owner = World.Create("Rider").At(0, y).Tagged("Dog");
        var girl = owner.Add(new Girl(log));
        owner.Add(new PolygonCollider2D { Points = [new(-0.3f, 0), new(0.3f, 0), new(0.3f, 2), new(-0.3f, 2)] });
        girl.Ducking = owner.Add(new BoxCollider2D { Size = new Vector2(0.6f, 1), Offset = new Vector2(0, 0.5f) });
        girl.Ducking.Enabled = false;
        girl.Body = owner.Add(new Body2D());
        return girl;
    }

    private sealed class Girl(List<string>? log) : Component, IContact2DListener, ITrigger2DListener
    {
        public Body2D Body { get; set; } = null!;

        public BoxCollider2D Ducking { get; set; } = null!;

        public List<string> News { get; } = [];

        public void OnContactEnter(Collider2D other) => News.Add($"enter {other.Owner.Tag}");

        public void OnTriggerEnter(Collider2D other) => log?.Add($"rider hears {other.Owner.Tag}");
    }

    private sealed class Witness(List<string> log, string name) : Component, ITrigger2DListener
    {
        /// <summary>
        /// Has no body of its own, so it stands for the side that must be told first.
        /// </summary>
        public void OnTriggerEnter(Collider2D other) => log.Add($"{name} hears {other.Owner.Tag}");
    }
}
