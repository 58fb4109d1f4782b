/// <summary>Where something that was put between the parts of a see-through girl came from.</summary>
public readonly record struct ObjectBetweenGirlSlots(
    SceneObject objTransform,
    SceneObject? originalParent,
    Vector3 originalPosition,
    Vector3 originalScale,
    int originalLayer,
    bool updateScale);
