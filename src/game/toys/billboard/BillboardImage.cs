/// <summary>One of the billboard's two picture slots, which take turns in the middle.</summary>
public sealed class BillboardImage : Component
{
    public required SpriteRenderer billboardRenderer;
    public required SceneObject objTransform;

    /// <summary>The slot that is shown, in the middle.</summary>
    public bool active;
    public bool movementWorking;

    private TweenId movement = TweenId.None;

    public void MoveLocal(Vector3 target, float time, Action? onComplete)
    {
        if (movementWorking)
        {
            Log.Error("Billboard image movement already working");
            return;
        }

        movementWorking = true;
        movement = Tween.MoveLocal(objTransform, target, time).OnComplete(() =>
        {
            movement = TweenId.None;
            movementWorking = false;
            onComplete?.Invoke();
        }).Id;
    }

    public void SetPosition(Vector3 position) => objTransform.LocalPosition = position;

    public void SetImage(Sprite sprite) => billboardRenderer.sprite = sprite;

    // A slide cut short would leave the slot marked as moving for ever.
    protected override void OnDisable()
    {
        Tween.Cancel(ref movement);
        movementWorking = false;
    }
}
