/// <summary>Marks an object as one of the tower's effects.</summary>
public sealed class JumperEffectV2 : Component;
