/// <summary>A marker on an object, with no behaviour of its own.</summary>
public sealed class AnimationGenerator : Component;
