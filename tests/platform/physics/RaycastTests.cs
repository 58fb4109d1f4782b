/*
 * Checks where a ray meets a plane and which solid collider it hits first, with distances worked
 * out by hand from simple placements.
 */
namespace Moonvale.Tests;

public sealed class RaycastTests : EngineTest
{
    /// <summary>
    /// The level plane at height 2, which gives the expected distances below.
    /// </summary>
    private static readonly Plane Level = Ray.PlaneThrough(new Vector3(0, 2, 0), Vector3.UnitY);

    [Theory]
    [InlineData(0, 5, 0, 0, -1, 0, 3f)]
    [InlineData(0, -1, 0, 0, 2, 0, 3f)]
    [InlineData(4, 6, -3, 0, -1, 1, 5.657f)]
    [InlineData(0, 5, 0, 1, 0, 0, null)]
    [InlineData(0, 5, 0, 0, 1, 0, null)]
    public void A_ray_meets_a_plane_ahead_of_it_and_never_one_beside_or_behind_it(
        float x, float y, float z, float dx, float dy, float dz, float? distance)
    {
        // In the slanted row the ray drops 4 while moving 4 along z, so it travels 4 times the
        // root of 2, or 5.657.
        var ray = new Ray(new Vector3(x, y, z), new Vector3(dx, dy, dz));
        var along = ray.Meets(Level);

        Assert.Equal(distance.HasValue, along.HasValue);
        if (along is { } found)
        {
            Assert.Equal(distance!.Value, found, 0.001f);
            Assert.Equal(2, ray.At(found).Y, 0.001f);
        }
    }

    [GameFact]
    public void A_ray_finds_the_nearest_shape_along_it_turned_or_round_and_none_behind_it()
    {
        var near = World.Create("Near").At(0, 0, 4);
        near.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        near.Add(new BoxCollider { Size = Vector3.One });
        World.Create("Far").At(0, 0, 9).Add(new SphereCollider { Radius = 1 });
        World.Create("Behind").At(0, 0, -6).Add(new SphereCollider { Radius = 1 });
        var ahead = new Ray(new Vector3(0, 0, -3), Vector3.UnitZ);

        Assert.Equal("Near", Physics.Raycast(ahead, out var distance)?.Owner.Name);
        // Turned by 45 degrees, the cube points an edge at the ray, half a diagonal (0.707) before
        // its middle, which is 7 away.
        Assert.Equal(7 - MathF.Sqrt(0.5f), distance, 0.001f);

        near.SetActive(false);
        Assert.Equal("Far", Physics.Raycast(ahead, out distance)?.Owner.Name);
        Assert.Equal(11, distance, 0.001f);

        // Starts within the far sphere, which spans z 8 to 10, so the hit counts at distance 0.
        var inside = new Ray(new Vector3(0, 0, 9.5f), -Vector3.UnitY);
        Assert.Equal("Far", Physics.Raycast(inside, out distance)?.Owner.Name);
        Assert.Equal(0, distance);
        Assert.Null(Physics.Raycast(new Ray(new Vector3(0, 3, 0), Vector3.UnitZ), out _));
    }
}
