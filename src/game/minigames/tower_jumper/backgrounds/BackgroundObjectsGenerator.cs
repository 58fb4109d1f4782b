/// <summary>Scatters decorations anew each time its scene starts.</summary>
public sealed class BackgroundObjectsGenerator : Component
{
    public required List<BackgroundObject> backgroundObjects;
    public required SceneObject parent;

    protected override void OnStart()
    {
        foreach (var decoration in backgroundObjects)
        {
            // The flag is static, so each copy placed moves one shared line along until its end or
            // the limit clears it.
            while (BackgroundObject.canSpawn)
            {
                decoration.InstantiateObject(parent);
            }

            // Without this the flag would stay false and the next decoration would place nothing.
            BackgroundObject.Reset();
        }
    }
}
