/// <summary>Pushes girls who walk into each other apart in depth, so that one passes behind the other.</summary>
public sealed class GirlCollisionsHelper : Component
{
    /// <summary>
    /// Girls further apart in depth than this already pass one another and are left alone.
    /// </summary>
    private const float SameDepth = 0.2f;
    private const float PushBack = 0.1f;
    private const float PushForward = 0.05f;
    /// <summary>
    /// Depth falls towards the front. A girl at -5.02 would land at -5.07, past this limit, so she
    /// stays and only the other one moves.
    /// </summary>
    private const float NearestDepth = -5.05f;
    private const float FloorTolerance = 0.05f;
    /// <summary>
    /// Records older than this go at the next sweep. As sweeps are 5 seconds apart, one may last
    /// about 8 seconds.
    /// </summary>
    private const float RememberFor = 3;
    private const float ClearEvery = 5;

    private readonly List<CollisionWithGirl> collisions = [];
    private float nextCollisionsClearTime = ClearEvery;

    public static GirlCollisionsHelper? instance { get; private set; }

    /// <summary>
    /// Each frame of contact can shift the pair by 0.15 in all. From equal depth the gap grows to
    /// 0.15 and then 0.3, which is over SameDepth, so the third call returns at once.
    /// </summary>
    public void CollisionWithAnotherGirlDetected(SceneObject sourceGirl, SceneObject collisionGirl)
    {
        if (MathF.Abs(sourceGirl.Position.Z - collisionGirl.Position.Z) > SameDepth)
        {
            return;
        }

        var record = TryFindGirlsCollision(sourceGirl, collisionGirl);
        if (record is null)
        {
            collisions.Add(record = new CollisionWithGirl(sourceGirl, collisionGirl));
        }
        else if (record.collisionFrame == Time.Frame)
        {
            // This pair has been pushed in this frame, and a second report of the same contact
            // must not push it twice.
            return;
        }

        Nudge(sourceGirl, PushBack);
        if (collisionGirl.Position.Z - PushForward >= NearestDepth)
        {
            Nudge(collisionGirl, -PushForward);
        }

        (record.collisionFrame, record.collisionTime) = (Time.Frame, Time.Now);
    }

    public CollisionWithGirl? TryFindGirlsCollision(SceneObject a, SceneObject b) =>
        collisions.Find(record => record.ContainsGirl(a, b));

    public void ClearUnusedCollisions()
    {
        collisions.RemoveAll(record => Time.Now - record.collisionTime > RememberFor);
        nextCollisionsClearTime = Time.Now + ClearEvery;
    }

    protected override void OnCreate()
    {
        // The first helper stays. A later one destroys its own object and does not register.
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnUpdate()
    {
        if (Time.Now >= nextCollisionsClearTime)
        {
            ClearUnusedCollisions();
        }
    }

    protected override void OnDisable()
    {
        // A duplicate that is being destroyed must not clear the registered helper.
        if (instance == this)
        {
            instance = null;
        }
    }

    // The floor slopes: pushed level, she would be left in the air above it or sunk into it.
    private static void Nudge(SceneObject girl, float depth)
    {
        // Only a girl on the floor follows the slope; one in the air keeps her height. The change
        // in height is GetYFromZ of the depth change alone, which holds as long as the slope is a
        // straight line through 0.
        var onFloor = MathF.Abs(girl.Position.Y - RoomBase.GetYFromZ(girl.Position.Z)) < FloorTolerance;
        girl.Position += new Vector3(0, onFloor ? RoomBase.GetYFromZ(depth) : 0, depth);
    }
}
