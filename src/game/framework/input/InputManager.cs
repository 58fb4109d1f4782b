/// <summary>Hands each new finger, or the mouse, to the UI, else to what lies under it, else to the camera.</summary>
public sealed class InputManager : Component
{
    // The one in the scene, set as it is created.
    public static InputManager instance = null!;

    /// <summary>
    /// Order is priority: the first running canvas with a hit gets the touch.
    /// </summary>
    public List<UiCanvas> uiRaycasters = [];
    public CameraMovement? camMov;
    public Camera? gameCamera;
    public InputBlocker[] inputBlockingItems = [];

    /// <summary>
    /// Fingers that were handed to a receiver or to the room. Receivers hold the same record
    /// objects, so changes to position and active made here reach them.
    /// </summary>
    private readonly List<VexaTouch> activeTouches = [];
    /// <summary>
    /// Scratch list for FirstUiHit, reused between calls and emptied after a hit.
    /// </summary>
    private readonly List<UiGraphic> uiRaycastResults = [];

    public IDraggingObject? DraggingAnimal { get; private set; }

    public bool IsDraggingAnimal => DraggingAnimal is not null;

    public CameraMovement? CamMovement => camMov;

    /// <summary>An open popup, say, or a cut-scene, keeps every touch from the room.</summary>
    public bool IsBlocked =>
        Array.Exists(inputBlockingItems, blocker => blocker.IsBlocking) || CinematicControllerBase.AnyWorking;

    /// <summary>Receivers then read this frame's finger, not the last frame's.</summary>
    public override int RunOrder => -10;

    public static SceneObject? GetCollisionObject(Vector3 worldPoint) => Physics2D.FrontmostAt(worldPoint.XY())?.Owner;

    public void OnAnimalDragStart(IDraggingObject dragged) => DraggingAnimal = dragged;

    public void OnAnimalDragEnd() => DraggingAnimal = null;

    /// <summary>Whether a button or picture of a screen lies over this point, and would take a touch there.</summary>
    public bool IsOverUi(Vector2 screenPoint) => FirstUiHit(screenPoint) is not null;

    public void AddRayCaster(UiCanvas canvas) => uiRaycasters.Add(canvas);

    public void RemoveRayCaster(UiCanvas canvas) => uiRaycasters.Remove(canvas);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (SceneTransitionController.instance.Exists())
        {
            // Placed first, so the transition's canvas is asked before the screens beneath it.
            uiRaycasters.Insert(0, SceneTransitionController.instance.Raycaster);
        }
    }

    protected override void OnUpdate()
    {
        if (!gameCamera.Exists())
        {
            return;
        }

        if (IsBlocked)
        {
            // Clearing the list would not tell receivers anything; the flag does. CameraMovement,
            // for one, drops its finger when it finds the record inactive.
            activeTouches.ForEach(record => record.active = false);
            activeTouches.Clear();
            return;
        }

        foreach (var touch in Input.Touches)
        {
            // Only new fingers are routed, so one that was already down when a block ends does
            // nothing until it is lifted and put down again.
            if (touch.Phase == TouchPhase.Began)
            {
                Route(new VexaTouch(touch, gameCamera));
            }
        }

        // Comes after routing, so a finger that has just landed is updated in the same frame.
        UpdateTouches();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            // The finger may be lifted while the game is not looking, so whatever it holds is let
            // go now.
            LetGoOfEverything();
        }
    }

    protected override void OnPause(bool paused) => OnFocus(!paused);

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            // Held, it would keep its scene in memory: the scene's parts go with it, and what outlives it asks first.
            instance = null!;
        }
    }

    private void Route(VexaTouch record)
    {
        // A UI hit without a Collideable matches neither branch: the touch is left to the UI and
        // reaches neither the room nor the camera.
        if (FirstUiHit(record.touch.Position) is not { } hit)
        {
            activeTouches.Add(record);
            RouteToRoom(record);
        }
        else if (hit.Find<Collideable>() is { } target)
        {
            activeTouches.Add(record);
            target.touchable.OnTouch(record);
        }
    }

    private SceneObject? FirstUiHit(Vector2 screenPoint)
    {
        foreach (var canvas in uiRaycasters.Where(canvas => canvas.IsRunning))
        {
            canvas.HitTest(screenPoint, uiRaycastResults);
            if (uiRaycastResults is [var first, ..])
            {
                uiRaycastResults.Clear();
                return first.Owner;
            }
        }

        return null;
    }

    private void RouteToRoom(VexaTouch record)
    {
        // The list is complete before any receiver is called, so objects that move or vanish in
        // response to the touch do not disturb the loop.
        var targets = Physics2D.AllAt(record.pos.XY())
            .Select(collider => collider.Owner.Find<Collideable>())
            .OfType<Collideable>()
            .ToList();
        if (targets.Count == 0)
        {
            camMov?.BeginDragging(record);
        }

        foreach (var touchable in targets.Select(target => target.touchable))
        {
            touchable.OnTouch(record);
            if (touchable.CameraMovementAllowed)
            {
                // Several receivers may allow this for one finger; BeginDragging ignores the call
                // once it holds a touch.
                camMov?.BeginDragging(record);
            }

            // The first receiver that does not pass the touch on ends the loop. The camera was
            // asked about before this, so that receiver can still allow dragging.
            if (!touchable.TransferTouch)
            {
                return;
            }
        }
    }

    private void UpdateTouches()
    {
        foreach (var record in activeTouches)
        {
            if (Input.TryGetTouch(record.touch.FingerId, out var sample))
            {
                record.touch = sample;
                record.updatePos();
            }
        }

        // Removal comes before the flags are renewed, so a lifted finger lasts one more frame. In
        // the frame of the lift, active turns false and receivers that run later can see it and
        // finish; the record is dropped in the next update. Swapping the two lines would remove it
        // without that notice for anyone looking in the list.
        activeTouches.RemoveAll(record => !record.active);
        activeTouches.ForEach(record => record.active = !record.touch.IsOver);
    }

    private void LetGoOfEverything()
    {
        // The carried girl or cat is put down without being equipped, since the child did not
        // choose the spot. DraggingAnimal is reset only by OnAnimalDragEnd.
        DraggingAnimal?.OnDragEnd(checkIfShouldEquip: false);
        camMov?.ClearTouch();
        // The checks let this run in a scene that has no room or no food items.
        RoomBase.instance?.UIManager?.FoodItemsManager?.CancelInteraction();
    }
}
