/// <summary>One of the billboard's two picture slots, which take turns in the middle.</summary>
public sealed class BillboardImage : Component
{
    public required SpriteRenderer billboardRenderer;
    public required SceneObject objTransform;

    /// <summary>The slot that is shown, in the middle.</summary>
    public bool active;
    public bool movementWorking;

    private TweenId movement = TweenId.None;
    private Vector3 movingTo;
    private Action? onMoved;

    public void MoveLocal(Vector3 target, float time, Action? onComplete)
    {
        if (movementWorking)
        {
            Log.Error("Billboard image movement already working");
            return;
        }

        (movementWorking, movingTo, onMoved) = (true, target, onComplete);
        movement = Tween.MoveLocal(objTransform, target, time).OnComplete(EndMove).Id;
    }

    public void SetPosition(Vector3 position) => objTransform.LocalPosition = position;

    // Every finished puzzle's picture is opaque to its edges, so the window's mask cuts it as it is drawn, through no
    // layer: a software renderer would otherwise wait for that layer in every frame with the billboard in view.
    public void SetImage(Sprite sprite) =>
        (billboardRenderer.sprite, billboardRenderer.covers) = (sprite, sprite.Bounds);

    // A slide cut short ends where it was going, or the slot, and the billboard with it, would wait for it for ever.
    protected override void OnDisable()
    {
        if (movementWorking)
        {
            Tween.Cancel(ref movement);
            SetPosition(movingTo);
            EndMove();
        }
    }

    private void EndMove()
    {
        movement = TweenId.None;
        movementWorking = false;
        var done = onMoved;
        onMoved = null;
        done?.Invoke();
    }
}
