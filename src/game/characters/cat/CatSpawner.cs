/// <summary>Brings the cat into the room, along with her house.</summary>
public sealed class CatSpawner : Component
{
    public required Template catPrefab;

    // Set by Initialize, which its owner calls before anything else.
    private CatBehaviour cat = null!;

    public CatBehaviour GetCat() => cat;

    public void Initialize(Vector3 position)
    {
        cat = World.Spawn(catPrefab, position, RoomBase.instance.GameParent).Get<CatBehaviour>();
        cat.Init();
    }
}
