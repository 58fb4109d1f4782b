/// <summary>A spot in the cat house that the cat strolls to.</summary>
public sealed record WalkPosition(int positionIndex, SceneObject posTransform);
