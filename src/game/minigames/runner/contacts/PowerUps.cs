namespace MiniGames.Runner;

/// <summary>One power-up a spawner may place: how likely, from which distance, and where.</summary>
public sealed class PowerUp
{
    public float chance;
    public float minDistance;
    public required Template powerUpTemplate;
    public Vector3 spawnPos;
    public float spawnScale = 1;

    public float GetChance() => chance;

    public Template GetPowerUp() => powerUpTemplate;

    public Vector3 GetSpawnPos() => spawnPos;

    public float GetSpawnScale() => spawnScale;

    public bool CanSpawn() =>
        Rng.Value < chance && minDistance < (MovementController.instance?.DistanceTravelled ?? 0);
}

/// <summary>Places at most one power-up when it starts, and never two within a hundred units.</summary>
public sealed class PowerUpSpawner : Component
{
    public List<PowerUp> powerUps = [];

    private readonly List<PowerUp> spawnList = [];

    protected override void OnStart() => SpawnPowerUp();

    public void SpawnPowerUp()
    {
        if (MovementController.instance is not { } movement || !movement.CanSpawnPowerUp())
        {
            return;
        }

        spawnList.AddRange(powerUps.Where(powerUp => powerUp.CanSpawn()));
        PowerUp? chosen = null;
        foreach (var candidate in spawnList)
        {
            if (candidate.chance > (chosen?.chance ?? 0))
            {
                chosen = candidate;
            }
        }

        if (chosen is not null)
        {
            movement.SetPowerUpSpawned();
            var made = World.Spawn(chosen.powerUpTemplate, Owner);
            made.LocalPosition = chosen.spawnPos;
            made.LocalScale = new Vector3(chosen.spawnScale);
        }
    }
}

/// <summary>A platform: a solid top to ride on, and beneath it a trigger that hurts and switches the top off.</summary>
public sealed class Platform : Component, ITrigger2DListener
{
    public required BoxCollider2D col;

    // Only a rider coming up from beneath: its own top, which lies against the trigger, and the items laid around it
    // stand still and must leave the top to be ridden on.
    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Body is not null)
        {
            col.Enabled = false;
        }
    }
}

/// <summary>An obstacle that takes itself away a while after a vehicle has run into it.</summary>
public sealed class DestroyAfterCollision : Component
{
    public required Collider2D obstacleCollider;
    public SceneObject[] vehicles = [];
    public float timeToDestroy = 2;

    private bool touched;

    protected override void OnFixedUpdate()
    {
        touched |= vehicles.Any(vehicle => vehicle.ActiveInTree
            && vehicle.Find<PolygonCollider2D>() is { } shape && shape.Touches(obstacleCollider));
        if (touched && (timeToDestroy -= Time.FixedDelta) < 0)
        {
            Owner.Destroy();
        }
    }
}
