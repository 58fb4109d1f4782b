/*
 * Plays the space shooter on a simulated device, from the room into its scene, and checks where
 * the ship, stars and meteors end up. The first journey uses the class's own device and runs one
 * long session: a drag that misses the knob, five seconds or so of steering, then two minutes left
 * alone. The second builds a device for each screen width and pushes the ship into all four
 * corners. Input goes through the game driver, and results are read straight from the live world,
 * so each check sees the state after the last step played.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

/// <summary>The space shooter, reached from the room and steered by its stick alone.</summary>
public sealed class ShooterJourneys : IDisposable
{
    private const float ClearBorder = 0.05f;
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Builds a new list at each call, so a list taken earlier keeps what was flying then, whatever
    /// leaves the world later.
    /// </summary>
    private static List<SceneObject> Flying<T>()
        where T : Component =>
        [.. World.Objects().Where(thing => thing.Find<T>() is not null)];

    [GameFact]
    public void The_stick_steers_the_ship_in_its_box_stars_leave_on_time_break_meteors_and_nothing_piles_up()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterScene(SpaceScene.Name);
            var ship = game.Get(ObjectNames.SpaceShip);
            var knob = game.Get(ObjectNames.SpaceKnob);
            var start = ship.Position;

            // Begun beside the stick, the drag passes over the knob and holds nothing.
            var beside = new Vector2(700, 500);
            // The press lands off the knob, so crossing it later must not take hold: the ship has
            // to be at exactly the position read before the drag.
            game.Press(beside).MoveTo(knob, 0.3f).MoveTo(new Vector2(450, 450), 1.5f).Release();
            Assert.Equal(start, ship.Position);

            // Stars already in the air are set apart here, because only those launched during the
            // 300 frames below may be counted.
            var flownBefore = Flying<SpaceProjectile>();
            var seen = new HashSet<SceneObject>();
            game.Press(knob).MoveTo(new Vector2(900, 900), 0.2f);
            for (var frame = 0; frame < 300; frame++)
            {
                game.Step();
                // Collected every frame, since a star may be gone before the last one; the set
                // counts each object once.
                seen.UnionWith(Flying<SpaceProjectile>());
            }

            // In the box's corner.
            Assert.Equal(new Vector3(10, 7, start.Z), ship.Position);
            seen.ExceptWith(flownBefore);
            // About ten launches in 300 frames is one star every 30 frames or so.
            Assert.InRange(seen.Count, 9, 11);
            game.Release().Step();
            Assert.Equal(Vector3.Zero, knob.LocalPosition);

            var broke = false;
            for (var second = 0; second < 120; second++)
            {
                game.Wait(1);
                // Looked at once a second and remembered, so a single sighting of a break at any
                // of the 120 looks is enough.
                broke |= World.Objects().Any(thing => thing.Name == ObjectNames.MeteorBreak);
                Assert.All([.. Flying<SpaceProjectile>(), .. Flying<SpaceEnemy>()], thing =>
                    Assert.InRange(thing.Position.X, -24, 24));

                // Drawn facing up, each is turned to face left, where it flies.
                Assert.All(Flying<SpaceEnemy>(), meteor => Assert.Equal(90, meteor.Euler.Z, 0.01f));
            }

            Assert.True(broke, "No star broke a meteor in two minutes.");
            // The lower limit shows that things still appear after two minutes, the upper one that
            // those flown out are removed.
            Assert.InRange(Flying<SpaceEnemy>().Count + Flying<SpaceProjectile>().Count, 5, 30);
        });
    }
    [GameTheory]
    [InlineData(1440)]
    [InlineData(Screen.UsualWidth)]
    [InlineData(2520)]
    public void The_ship_steered_into_any_corner_of_its_box_stays_whole_on_a_screen_of_any_shape(int width)
    {
        using var shaped = new Device { ScreenWidth = width };
        shaped.Play(game =>
        {
            game.EnterRoom().EnterScene(SpaceScene.Name);
            var ship = game.Get(ObjectNames.SpaceShip);
            var knob = game.Get(ObjectNames.SpaceKnob);
            var view = Camera.Main!.View;
            // Read once, before the first drag, so that all four corners are measured from the
            // knob's resting place.
            var middle = ((Target)knob).Position;
            foreach (var corner in (Vector2[])[new(900, 900), new(900, -900), new(-900, -900), new(-900, 900)])
            {
                game.Press(knob).MoveTo(Screen.Clamp(middle + corner), 0.2f).Wait(4).Release();
                // Both ends start at the ship itself, not at zero, which would stretch the box to
                // the world's origin when the ship is elsewhere.
                var (low, high) = (ship.Position.XY(), ship.Position.XY());
                foreach (var part in ship.AllInChildren<Renderer>())
                {
                    (low, high) = (Vector2.Min(low, part.Bounds.Min.XY()), Vector2.Max(high, part.Bounds.Max.XY()));
                }

                // The pictures' rectangles keep a clear border of a few hundredths.
                var seen = Rect.Between(view.Min - new Vector2(ClearBorder), view.Max + new Vector2(ClearBorder));
                // The box has upright sides, so when its lowest and highest corners are inside the
                // view, all of it is.
                Assert.True(seen.Contains(low) && seen.Contains(high), $"{low}..{high} leaves the view {view}");
            }
        });
    }
}
