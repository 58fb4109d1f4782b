/// <summary>A decoration that scatters copies of itself along a line. Each range runs from its X to its Y.</summary>
public sealed class BackgroundObject : Component, ITrigger2DListener
{
    public Vector2 minMaxPosX;
    public Vector2 minMaxPosY;

    /// <summary>Its scale at the lowest and at the highest place.</summary>
    public Vector2 maxMinScale = Vector2.One;
    public Vector2 distanceBetweenObjects;
    public bool canBeFlipped;

    /// <summary>Of two that overlap, the one with less goes.</summary>
    public int priority;
    public int limit = 100;

    private static float currentX;
    private static int objectsSpawned;

    public static bool canSpawn { get; private set; } = true;

    public static void Reset() => (objectsSpawned, currentX, canSpawn) = (0, 0, true);

    /// <summary>Places the next copy, or clears <see cref="canSpawn"/> when the line is full.</summary>
    public void InstantiateObject(SceneObject parent)
    {
        var y = Rng.Range(minMaxPosY);
        currentX += Rng.Range(distanceBetweenObjects);
        var x = minMaxPosX.X + currentX - distanceBetweenObjects.X;
        if (x > minMaxPosX.Y || objectsSpawned >= limit)
        {
            canSpawn = false;
            return;
        }

        var scale = MathHelper.Remap(y, minMaxPosY.X, minMaxPosY.Y, maxMinScale.X, maxMinScale.Y);
        scale = float.IsNaN(scale) ? maxMinScale.X : scale;
        var flip = canBeFlipped && Helper.GetRandomBool() ? -1 : 1;

        var copy = World.Copy(Owner, parent).At(x, y, MathHelper.Remap(y, 0, 10, 0, 0.5f));
        copy.LocalScale = new Vector3(scale * flip, scale, scale);
        objectsSpawned++;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Owner.Find<BackgroundObject>()?.priority > priority)
        {
            Owner.Destroy();
        }
    }
}
