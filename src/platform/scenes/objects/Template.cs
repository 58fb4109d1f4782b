namespace Moonvale.Platform;

/// <summary>Builds a new, dormant object, for <see cref="World"/> to spawn.</summary>
public delegate SceneObject Template();
