/// <summary>The sparkles of each kind of clothing.</summary>
public sealed class DressUpParticlesController : Component
{
    public required List<ClothTypeParticlesController> controllers;

    private Dictionary<ClothType, ParticlesController> controllersMap = [];

    /// <summary>
    /// Needs OnCreate to have filled the map. A type with no entry throws, so each type that can be
    /// put on or taken off must be listed.
    /// </summary>
    public void PlayClothParticles(ClothType type) => controllersMap[type].Play();

    /// <summary>
    /// Two entries for the same type throw here, as the scene wakes.
    /// </summary>
    protected override void OnCreate() =>
        controllersMap = controllers.ToDictionary(entry => entry.Type, entry => entry.Controller);

    public sealed record ClothTypeParticlesController(ClothType Type, ParticlesController Controller);
}
