namespace Vexaloom;

/// <summary>Marks an intro scene.</summary>
public sealed class IntroSceneController : Component;
