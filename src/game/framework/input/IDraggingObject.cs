/// <summary>A girl or the cat, as something that a finger carries.</summary>
public interface IDraggingObject
{
    /// <summary>True for the cat, false for a girl.</summary>
    bool IsAnimal { get; set; }

    SceneObject ObjTransform { get; set; }

    void OnDragEnd(bool checkIfShouldEquip);
}
