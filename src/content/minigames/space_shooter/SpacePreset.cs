namespace Moonvale.Content;

/// <summary>The shooter's tuning: how the ship, stars and meteors move, and how often they come.</summary>
public static class SpacePreset
{
    public const float ShipSpeed = 8;
    public const float StickTravel = 128;
    public const float FireRate = 0.5f;
    public const float EnemyRate = 1;
    public const float ShotSpeed = 12;
    public const float MeteorSpeed = 3;
    public const float MeteorFrequency = 2;
    public const float MeteorAmplitude = 1.5f;
}
