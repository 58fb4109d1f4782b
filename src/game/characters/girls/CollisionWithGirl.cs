/// <summary>Two girls who have bumped into each other, and when they were last pushed apart.</summary>
public sealed class CollisionWithGirl(SceneObject sourceGirl, SceneObject collisionGirl)
{
    public int collisionFrame;
    public float collisionTime;

    public bool ContainsGirl(SceneObject a, SceneObject b) =>
        (a == sourceGirl && b == collisionGirl) || (a == collisionGirl && b == sourceGirl);
}
