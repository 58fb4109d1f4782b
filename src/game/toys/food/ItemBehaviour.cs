/// <summary>An item of the food bar: follows a finger out of its slot and glides back. It moves in pixels.</summary>
public class ItemBehaviour : Touchable
{
    /// <summary>
    /// Width in pixels of the band at each side of the screen where a dragging finger scrolls the
    /// room.
    /// </summary>
    private const float WIDTH_OFFSET = 128;
    private const float ScrollSpeed = 16;
    private const float EffectDepth = 5;

    public ItemType itemType;

    /// <summary>The tag of the colliders that it feeds.</summary>
    protected string tagFilter = "";

    protected ItemState state;
    protected VexaTouch? touch;
    protected Vector3 initialPos;

    private readonly List<Collider2D> underneath = [];
    /// <summary>
    /// Kept so that OnStart can place the item again if it was given a slot before it started.
    /// </summary>
    private UiRect? slot;
    private Vector3 touchOffset;
    /// <summary>
    /// The x where the right-hand band begins. It is worked out once, in Init.
    /// </summary>
    private float touchScreenOffset;
    private float timer;

    protected static Camera RoomCamera => RoomBase.instance.GameCamera;

    /// <summary>While it is, a change of slots leaves it where it is.</summary>
    protected virtual bool IsOutOfSlot => state == ItemState.Dragging;

    public static float MoveXValue(float distance) => distance * ScrollSpeed * Time.Delta;

    public ItemType GetItemType() => itemType;

    public virtual void Init()
    {
        touchScreenOffset = Screen.Width - WIDTH_OFFSET;
        Hide();
    }

    public virtual void Show() { }

    public virtual void Hide() { }

    public void SetSlot(UiRect rect)
    {
        slot = rect;
        initialPos = rect.Owner.Position;
        // An item out of its slot only learns its new home here, and glides there once it is let
        // go.
        if (!IsOutOfSlot)
        {
            Owner.Position = initialPos;
        }
    }

    public override void OnTouch(VexaTouch touch)
    {
        this.touch = touch;
        // Keeps the item at the same distance from the finger all through the drag, so it doesn't
        // jump to the fingertip.
        touchOffset = Owner.Position - touch.screenPos;
        state = ItemState.Dragging;
    }

    public virtual void CancelInteraction() => (touch, state, timer) = (null, ItemState.Returning, 0);

    protected override void OnStart()
    {
        if (slot is not null)
        {
            SetSlot(slot);
        }
    }

    protected override void OnUpdate()
    {
        if (state == ItemState.Dragging && touch is { } finger)
        {
            // The position comes first because Detect, called from UpdateDraggingLogic, searches
            // under Owner.Position.
            Owner.Position = finger.screenPos + touchOffset;
            UpdateCameraPosition(finger.screenPos.X);
            UpdateDraggingLogic(finger);
        }
        else if (state == ItemState.Returning)
        {
            ReturnToInitialPosition();
        }
    }

    /// <summary>Each frame of a drag, once it has moved with the finger.</summary>
    protected virtual void UpdateDraggingLogic(VexaTouch finger) { }

    /// <summary>The owner of the frontmost collider under it that has its tag.</summary>
    protected T? Detect<T>(Func<T, bool>? isWanted = null)
        where T : Component
    {
        var point = RoomCamera.ScreenToWorld(Owner.Position).XY();
        // Searches a box of one by one world units round the item. Without isWanted the last test
        // compares null with false, which differ, so the first collider with the tag and a T above
        // it wins.
        return Physics2D.AllInBox(point, Vector2.One, found: underneath)
            .Where(collider => collider.Owner.Tag == tagFilter)
            .Select(collider => collider.Owner.FindInParents<T>())
            .FirstOrDefault(found => found is not null && isWanted?.Invoke(found) != false);
    }

    protected void PlayAttentionEffect()
    {
        var point = RoomCamera.ScreenToWorld(Owner.Position.WithZ(EffectDepth));
        World.Spawn(RoomBase.instance.StarFXPrefab, point, RoomCamera.Owner);
    }

    private void UpdateCameraPosition(float x)
    {
        // Zero between the bands, negative in the left one, positive in the right one. On a screen
        // 1920 wide the right band starts at 1792, so a finger at 1856 gives 64, half a band, and
        // the camera moves at 8 a second, half of ScrollSpeed.
        var intoBand = x - Maths.Clamp(x, WIDTH_OFFSET, touchScreenOffset);
        if (intoBand != 0)
        {
            RoomBase.instance.CameraMovement.MovePosition(MoveXValue(intoBand / WIDTH_OFFSET));
        }
    }

    private void ReturnToInitialPosition()
    {
        timer += Time.Delta;
        // Each step starts from the present position and takes a growing share of what is left, so
        // most of the way is covered early. At 60 frames a second about 2 percent remains after 20
        // frames.
        Owner.Position = Maths.Lerp(Owner.Position, initialPos, timer);
        if (timer >= 1)
        {
            (timer, state) = (0, ItemState.None);
        }
    }
}
