/*
 * Checks flat queries, shape overlap, trigger and contact messages and body motion on a few
 * objects built by each test. Queries are asked straight after a change, whereas messages and
 * motion need Step or Run to pass time first. The two listeners at the end write what they hear
 * into News, and the tests compare that list in order. In the building chains With hands back the
 * object and Add the new component, hence the many uses of Owner.
 */
namespace Moonvale.Tests;

public sealed class FlatPhysicsTests : EngineTest
{
    [GameFact]
    public void Queries_give_the_nearest_first_and_are_always_current()
    {
        // The depths differ by 0.0001 and the farther one is made first, so only a sort by exact
        // depth gives the expected lists.
        var far = World.Create("Far").At(z: 1.0002f).Add(new BoxCollider2D());
        var near = World.Create("Near").At(z: 1).Add(new CircleCollider2D());
        var carrier = World.Create("Carrier").At(x: 9, z: 1.0001f);
        var middle = carrier.Child("Middle").Add(new BoxCollider2D());
        Assert.Equal([near, far], Physics2D.AllAt(Vector2.Zero));

        // Moves the parent alone, with no step before the query: the child's collider must be
        // found at its new place at once.
        carrier.At(z: 1.0001f);
        Assert.Equal([near, middle, far], Physics2D.AllInBox(new Vector2(0.9f, 0), Vector2.One));
        // This point is 0.64 from the middle: outside a circle of radius 0.5, though inside its
        // bounding square and the unit boxes.
        Assert.Equal([middle, far], Physics2D.AllAt(new Vector2(0.45f)));

        near.Enabled = false;
        Assert.Same(middle, Physics2D.FrontmostAt(Vector2.Zero));
        carrier.LocalScale = Vector3.Zero;
        Assert.Equal([far], Physics2D.AllInBox(Vector2.Zero, Vector2.One));
    }

    [GameTheory]
    [InlineData(0, 2, 0.8f, false)]
    [InlineData(0, 2, 1.1f, true)]
    [InlineData(0, 0.5f, 0.1f, true)]
    [InlineData(0, 2, 9, true)]
    [InlineData(-1.5f, 3.5f, 0.4f, false)]
    [InlineData(-1.5f, 3.5f, 0.6f, true)]
    public void Shapes_meet_a_concave_outline_only_where_it_is(float x, float y, float radius, bool touches)
    {
        // Mirroring reverses the winding of this symmetrical outline but not its look: a floor up
        // to y 1 and walls from 1 to 2 on either side. From (0, 2) both are 1 away, so a radius of
        // 0.8 misses and 1.1 meets. With 9 the shape swallows the cup, and with 0.1 at (0, 0.5) it
        // lies wholly inside, so crossing edges cannot be the only test.
        var cup = World.Create("Cup").Scaled(-1, 1).Add(new PolygonCollider2D
        {
            Points = [new(-2, 0), new(2, 0), new(2, 3), new(1, 3), new(1, 1), new(-1, 1), new(-1, 3), new(-2, 3)],
        });
        var disc = World.Create("Disc").At(x, y, z: 5).Add(new CircleCollider2D { Radius = radius });
        // A unit box scaled by r times the root of 2 has a half diagonal of r, so its corners
        // reach as far as the disc does.
        var diamond = World.Create("Diamond").At(x, y).Turned(45).Scaled(radius * MathF.Sqrt(2));

        Assert.All<Collider2D>([disc, diamond.Add(new BoxCollider2D())], shape =>
            Assert.Equal((touches, touches), (cup.Touches(shape), shape.Touches(cup))));
        Assert.Equal(y < 1, cup.Contains(new Vector2(x, y)));
    }

    [GameFact]
    public void Triggers_follow_moves_and_switches()
    {
        var slot = World.Create("Slot").With(new BoxCollider2D { IsTrigger = true }).Add(new Witness());
        var piece = World.Create("Piece").At(x: 5).Add(new BoxCollider2D());
        // Unit boxes overlap at a distance of 0.9 and are apart at 1.1; switching the collider off
        // and on must count as leaving and entering.
        Action[] changes =
        [
            () => piece.Owner.At(x: 0.9f),
            () => piece.Enabled = false,
            () => piece.Enabled = true,
            () => piece.Owner.At(x: 1.1f),
        ];

        foreach (var change in changes)
        {
            change();
            Step(4);
        }

        Assert.Equal(["in", "out", "in", "out"], slot.News);
    }

    [GameFact]
    public void Debris_hangs_until_it_is_let_go_and_then_falls_spinning()
    {
        var chip = World.Create("Chip").Add(new Body2D { IsKinematic = true });
        Run(1);
        Assert.Equal(Vector3.Zero, chip.Owner.Position);

        chip.IsKinematic = false;
        chip.AddImpulse(-Vector2.UnitY);
        chip.AddTorqueImpulse(-4);
        Run(1);

        // In one second a speed of 1 and the fall add up to 1 + g/2; the spin of -4 radians is
        // about -229 degrees, read without wrapping.
        Assert.Equal(-1 - Physics.Gravity / 2, chip.Owner.Position.Y, 0.25f);
        Assert.Equal(-4 * Maths.ToDegrees, chip.Owner.LocalEuler.Z, 5f);
    }

    [GameFact]
    public void Solid_colliders_that_no_body_carries_hear_an_overlap_once_as_a_contact()
    {
        var rock = World.Create("Rock").Add(new Rock());
        rock.Owner.Add(new BoxCollider2D());
        var shot = World.Create("Shot").At(x: -3).Tagged("Projectile").Add(new BoxCollider2D());
        var glow = World.Create("Glow").At(x: -3).Add(new BoxCollider2D { IsTrigger = true });
        var carried = World.Create("Carried").At(x: -3).With(new Body2D { IsKinematic = true })
            .Add(new BoxCollider2D());
        Run(0.2f);
        Assert.Empty(rock.News);

        // The glow and the carried box stay on the rock while the shot arrives, so a message from
        // either would show as an extra line.
        foreach (var passing in new[] { glow.Owner, carried.Owner, shot.Owner })
        {
            passing.At(x: 0.5f);
            Run(0.2f);
        }

        Assert.Equal(["enter Projectile"], rock.News);
        shot.Owner.At(x: 5);
        Run(0.1f);
        shot.Owner.At(x: 0.9f);
        Run(0.1f);
        Assert.Equal(["enter Projectile", "exit Projectile", "enter Projectile"], rock.News);
    }

    private sealed class Rock : Component, IContact2DListener
    {
        public List<string> News { get; } = [];

        public void OnContactEnter(Collider2D other) => News.Add($"enter {other.Owner.Tag}");

        public void OnContactExit(Collider2D other) => News.Add($"exit {other.Owner.Tag}");
    }

    private sealed class Witness : Component, ITrigger2DListener
    {
        public List<string> News { get; } = [];

        public void OnTriggerEnter(Collider2D other) => News.Add("in");

        public void OnTriggerExit(Collider2D other) => News.Add("out");
    }
}
