/*
 * Checks solid bodies in a room with a tilted floor and a thin wall, both built by the constructor
 * before each test. Girl places a Walker on the ramp, and the Walker applies Push or Held in its
 * fixed update, before the step moves the body. Its base, Witness, writes down the messages of
 * contacts and triggers, which the tests compare with the positions reached. Expected places
 * follow from a collider radius of 0.5 and the ramp's slope.
 */
namespace Moonvale.Tests;

public sealed class RoomPhysicsTests : EngineTest
{
    /// <summary>
    /// Length along z for each unit of height on a 20 degree ramp: 1 / tan 20° = 2.7475. The
    /// floor's surface is therefore at y = z / Slope, and a change of the tilt in the constructor
    /// must change this too.
    /// </summary>
    private const float Slope = 2.7475f;
    private const int GroundLayer = 8;

    public RoomPhysicsTests()
    {
        var floor = World.Create("Floor").OnLayer(GroundLayer);
        floor.LocalEuler = new Vector3(-20, 0, 0);
        // The centre lies half the thickness below zero, so the upper face passes through the
        // object's origin and HeightAboveFloor needs no offset.
        floor.Add(new BoxCollider { Center = new(-16, -0.05f, 0), Size = new(197, 0.1f, 30) });
        // The near face is at 10 - 0.05 = 9.95, so a girl of radius 0.5 stops at x 9.45.
        Box("Wall", x: 10, new Vector3(0.1f, 40, 30));
    }

    [GameTheory]
    [InlineData(6.25f, 1, 0)]
    [InlineData(6.25f, 0, 1)]
    [InlineData(6.25f, 0, -1)]
    [InlineData(12.5f, -0.6f, 0.8f)]
    [InlineData(12.5f, 0, -1)]
    public void A_weak_level_force_walks_her_in_any_direction(float force, float x, float z)
    {
        var girl = Girl(x: -100);
        girl.Push = new Vector3(x, 0, z) * force;

        // She must already move after the first fixed update, which also means that the ground
        // test passed where she was placed.
        RunUntil(() => girl.Steps == 1);
        Assert.True(girl.Body.Velocity.Length() > 0.1f);
        Run(1.5f);
        var before = girl.Owner.Position;
        Run(1);

        var walked = (girl.Owner.Position - before).WithY(0);
        // Drag of 5 sets the pace: for a unit mass, 6.25 / 5 = 1.25 and 12.5 / 5 = 2.5 units a
        // second, a little less across the slope. The 1.5 seconds before the measurement let the
        // speed settle.
        Assert.InRange(walked.Length(), 1.1f, 2.55f);
        Assert.InRange(Maths.Angle(walked, girl.Push), 0, 0.5f);
        Assert.Equal(0, girl.HeightAboveFloor, 0.005f);
        Assert.Equal(["enter Floor"], girl.News);
        // The first step enters the floor and each later one must report a stay; a lost and
        // regained contact would also add a second entry to News.
        Assert.Equal(girl.Steps - 1, girl.Stays);
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-0.4f)]
    public void She_comes_to_rest_on_the_ramp_without_sliding(float height)
    {
        var girl = Girl(x: -3, z: 1, height);

        Run(10);

        // Exact equality, even after the fall from 6 and the start sunk by 0.4: landing and being
        // pushed out may move her only up or down.
        Assert.Equal((-3, 1), (girl.Owner.Position.X, girl.Owner.Position.Z));
        Assert.Equal(0, girl.HeightAboveFloor, 0.005f);
        Assert.Equal(Vector3.Zero, girl.Body.Velocity);
    }

    [GameTheory]
    [InlineData(true, -90)]
    [InlineData(false, 0)]
    public void A_rough_ball_that_may_roll_turns_about_its_middle(bool canRoll, float degrees)
    {
        var ball = World.Create("Ball").At(y: 5);
        var sphere = ball.Add(new SphereCollider { Center = new(0, 0.5f, 0), Surface = Surface.Rough });
        ball.Add(new Body { UsesGravity = false, CanRoll = canRoll, Velocity = new(MathF.PI / 4, 0, 0) });

        Run(1);

        // Rolling turns by distance over radius: (π/4) / 0.5 is π/2 in one second, or 90 degrees,
        // clockwise when moving right. The ball hangs in the air, so the turn comes from its
        // velocity and not from touching a floor.
        Assert.Equal(degrees, ball.LocalEuler.Z, 2f);
        // The object's origin is on the ball's rim, so it has to swing round for the collider's
        // middle to stay at 5.5.
        Assert.Equal(5.5f, sphere.Bounds.Center.Y, 0.001f);
    }

    [GameTheory]
    [InlineData(200, 0)]
    [InlineData(0, -200)]
    [InlineData(140, -140)]
    public void No_drag_takes_her_through_a_thin_wall_or_the_floor(float x, float y)
    {
        var girl = Girl(height: 1);
        girl.Body.UsesGravity = false;
        // At 200 units a second the wall's 0.1 is crossed in 0.0005 seconds, so a test of end
        // positions alone would miss it.
        girl.Held = new Vector3(x, y, 0);

        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            // Checked in each frame, since a body that passes through and is brought back would
            // look right at the end. The limit is the resting place of 9.45 plus 0.01.
            Assert.True(girl.Owner.Position.X < 9.46f && girl.HeightAboveFloor > -0.01f, $"{girl.Owner.Position}");
        }

        Assert.Equal(0, girl.Owner.Position.Z, 0.001f);
        Assert.Contains(x > 0 ? "enter Wall" : "enter Floor", girl.News);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rammed_against_the_wall_another_girl_stays_in_the_room(bool kinematic)
    {
        var (dragged, standing) = (Girl(), Girl(x: 8));
        dragged.Held = new Vector3(200, 0, 0);
        standing.Body.IsKinematic = kinematic;

        Run(2);

        // A kinematic girl holds her place at 8; a free one is shoved until the wall stops her at
        // 9.45. In both cases the two end up 1 apart, the sum of their radii.
        Assert.Equal(kinematic ? 8 : 9.45f, standing.Owner.Position.X, 0.01f);
        Assert.Equal(1, standing.Owner.Position.X - dragged.Owner.Position.X, 0.02f);
        Assert.Contains("enter Girl", standing.News);
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(2)]
    public void Two_on_the_same_spot_part_gently(float height)
    {
        // With height 0 the middles coincide and give no direction to part in; with 2 the second
        // lands exactly on top of the first. The upper limit of 3 below rules out being flung
        // away.
        var (first, second) = (Girl(), Girl(height: height));

        Run(5);

        Assert.InRange(Vector3.Distance(first.Owner.Position, second.Owner.Position), 0.99f, 3);
        Assert.All([first, second], girl => Assert.Equal(0, girl.HeightAboveFloor, 0.005f));
    }

    [GameFact]
    public void An_ignored_obstacle_lets_her_through_until_it_counts_again()
    {
        var (girl, toy) = (Girl(), Box("Toy", x: 2, new Vector3(1, 8, 8)));
        girl.Owner.Get<Collider>().Ignore(toy);
        girl.Push = Vector3.UnitX * 12;
        // The toy spans x 1.5 to 2.5, so she is clear of it from 3 on; only then may it count
        // again, or she would start inside it.
        RunUntil(() => girl.Owner.Position.X > 3.5f);
        Assert.DoesNotContain("enter Toy", girl.News);

        // Lifted from the toy's side although it was set from hers: the pair is shared, whichever
        // collider is asked.
        toy.Ignore(girl.Owner.Get<Collider>(), false);
        girl.Push = -girl.Push;
        Run(3);

        Assert.Equal(3, girl.Owner.Position.X, 0.01f);
    }

    [GameFact]
    public void Triggers_tell_both_sides_also_of_a_kinematic_body_that_is_teleported_or_shrunk()
    {
        var (girl, zone) = (Girl(), Box("Zone", x: 3, new Vector3(2, 8, 8)));
        zone.IsTrigger = true;
        var zoneSide = zone.Owner.Add(new Witness());
        girl.Body.IsKinematic = true;

        // Her edge reaches 2.1, just into the zone that starts at 2. Once shrunk to half, it
        // reaches only 1.85 and she is out without having moved.
        girl.Owner.At(x: 1.6f);
        Step(3);
        girl.Body.IsKinematic = false;
        Step(3);
        girl.Body.IsKinematic = true;
        girl.Owner.LocalScale = new Vector3(0.5f);
        Step(3);

        // The floor is entered only after the body stops being kinematic, which is why it comes
        // between the two trigger messages.
        Assert.Equal(["in Zone", "enter Floor", "out Zone"], girl.News);
        Assert.Equal(["in Girl", "out Girl"], zoneSide.News);
        Assert.True(zoneSide.Stays >= 3);
    }

    [GameFact]
    public void A_listener_may_destroy_the_other_side()
    {
        var (girl, coin) = (Girl(), Box("Coin", x: 0, Vector3.One));
        coin.IsTrigger = true;
        var coinSide = coin.Owner.Add(new Witness());
        girl.OnTrigger = other => other.Owner.DestroyNow();

        Step(5);

        Assert.Equal(["in Coin", "enter Floor"], girl.News);
        // Her listener runs first and destroys the coin, so the coin's own must not be called any
        // more, while the floor contact still arrives.
        Assert.Empty(coinSide.News);
    }

    [GameFact]
    public void She_is_drawn_moving_evenly_and_a_teleport_is_not_smeared()
    {
        var girl = Girl(height: 5);
        girl.Body.UsesGravity = false;
        girl.Held = new Vector3(-3, 0, 0);
        Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = girl.Owner.DrawMatrix.M31;
            Step();
            // The drawn x must advance by the same amount in each frame, however the fixed steps
            // fall between frames.
            Assert.Equal(-3 * FrameTime, girl.Owner.DrawMatrix.M31 - before, 0.0005f);
        }

        girl.Owner.At(x: -20);
        // A frame of no length: the jump must be drawn at its new place at once, not blended from
        // the old one.
        Engine.Step(0);
        Assert.Equal(Vector3.Zero, girl.Owner.DrawOffset);
    }

    [GameFact]
    public void A_line_of_sight_meets_the_nearest_surface()
    {
        var girl = Girl(z: -2);
        var point = girl.Owner.Position.XY() + new Vector2(0, 0.532f);

        Assert.Same(girl.Owner, Physics.FrontmostAt(point, out var z)?.Owner);
        // The sight runs along z through the sphere's middle at -2, so it meets the front at -2.5.
        // With the layer mask the girl is skipped and the ramp behind her answers.
        Assert.Equal(-2.5f, z, 0.001f);
        Assert.Equal("Floor", Physics.FrontmostAt(point, out z, 1 << GroundLayer)?.Owner.Name);
        Assert.Equal(point.Y * Slope, z, 0.001f);
        Assert.Null(Physics.FrontmostAt(new Vector2(0, 30), out _));
    }

    [GameFact]
    public void A_crowded_room_allocates_nothing()
    {
        for (var i = 0; i < 80; i++)
        {
            Box("Toy", x: -i, new Vector3(0.5f, 8, 1)).Owner.At(x: -i, z: 3).Add(new BoxCollider2D());
        }

        var girls = Enumerable.Range(0, 24).Select(i => Girl(x: -2 * i, z: i % 3)).ToList();
        girls.ForEach(girl => girl.Owner.Add(new CircleCollider2D { IsTrigger = true }));
        // Silent keeps Note from building strings and growing News, which would count as garbage
        // of the test's own.
        girls.ForEach(girl => (girl.Push, girl.Silent) = (new Vector3(Rng.Range(-9f, 9f), 0, Rng.Range(0f, 5f)), true));
        // Lets lists and buffers grow to their working size before the measurement.
        Run(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 100; step++)
        {
            Callbacks.RunFixedUpdates();
            Physics.Step();
            Physics.Glide();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static BoxCollider Box(string name, float x, Vector3 size) =>
        World.Create(name).At(x).Add(new BoxCollider { Size = size });

    /// <summary>
    /// The height is measured straight up from the ramp. A sphere of radius 0.5 touches a 20 degree
    /// slope when its middle is 0.5 / cos 20° = 0.532 above it, hence the collider's centre.
    /// </summary>
    private static Walker Girl(float x = 0, float z = 0, float height = 0) => World.Create("Girl")
        .At(x, z / Slope + height, z)
        .With(new Body(), new SphereCollider { Center = new(0, 0.532f, 0) })
        .Add(new Walker());

    private class Witness : Component, IContactListener, ITriggerListener
    {
        public List<string> News { get; } = [];

        /// <summary>
        /// Contacts and triggers share this count, so it is exact only where a test has one kind of
        /// them.
        /// </summary>
        public int Stays { get; private set; }

        public bool Silent { get; set; }

        public Action<Collider>? OnTrigger { get; set; }

        public void OnContactEnter(Collider other) => Note("enter", other);

        public void OnContactStay(Collider other) => Stays++;

        public void OnTriggerEnter(Collider other)
        {
            Note("in", other);
            OnTrigger?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Note("out", other);

        private void Note(string what, Collider other)
        {
            if (!Silent)
            {
                News.Add($"{what} {other.Owner.Name}");
            }
        }
    }

    /// <summary>Drives its body as a character does: force and drag only while the ground test passes.</summary>
    private sealed class Walker : Witness
    {
        public Vector3 Push { get; set; }

        /// <summary>
        /// While set, replaces the velocity in each fixed update, on the ground or in the air; null
        /// leaves it to the physics.
        /// </summary>
        public Vector3? Held { get; set; }

        public int Steps { get; private set; }

        public Body Body => Owner.Get<Body>();

        public float HeightAboveFloor => Owner.Position.Y - Owner.Position.Z / Slope;

        protected override void OnFixedUpdate()
        {
            Steps++;
            // The probe sits 0.02 lower than the collider, so it overlaps the floor while she
            // stands and fails once she is more than about 0.02 above it.
            var grounded = Physics.AnyInSphere(Owner.Position + new Vector3(0, 0.512f, 0), 0.5f, 1 << GroundLayer);
            Body.Drag = grounded ? 5 : 0;
            Body.AddForce(grounded ? Push : Vector3.Zero);
            Body.Velocity = Held ?? Body.Velocity;
        }
    }
}
