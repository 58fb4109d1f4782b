namespace Moonvale.Platform;

/// <summary>Builds a new, dormant object. <see cref="World.Spawn(Template, SceneObject?)"/> brings it to life.</summary>
public delegate SceneObject Template();
