/*
 * Checks moving and drawn scenery by its geometry: where a turning wheel carries a cabin, and
 * where the points of a cable lie.
 */
namespace Moonvale.Tests;

public sealed class SkylineTests : EngineTest
{
    [GameTheory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void The_wheel_carries_its_cabins_round_upright(bool forward, float cabinY)
    {
        var wheel = new SceneObject("Wheel");
        var cabin = wheel.Child("Cabin", x: 1);
        World.Spawn(() => wheel.With(new FerrisWheel { speed = 90, forward = forward, cabins = [cabin] }));

        Run(1);

        // At 90 degrees a second the cabin goes from (1, 0) to (0, -1) when forward, and to (0, 1)
        // otherwise.
        Assert.Equal(cabinY, cabin.Position.Y, 0.01f);
        // A cabin that turned with the wheel would give 0, its up axis lying sideways.
        Assert.Equal(1, (cabin.ToWorld(Vector3.UnitY) - cabin.Position).Y, 0.001f);
    }

    [GameFact]
    public void The_cable_has_a_hundred_points_along_its_curve()
    {
        var line = new LineRenderer();
        World.Spawn(() => new SceneObject("Cable").With(line, new Tiltas { ac = Curve.Linear }));

        Assert.Equal(100, line.Points.Count);
        // The last point sits at 0.99 of the curve, not at its end: 0.99 * 20 = 19.8 and 0.99 * 10
        // = 9.9.
        Assert.Equal(0, Vector3.Distance(new Vector3(19.8f, 9.9f, 1), line.Points[^1]), 0.001f);
    }
}
