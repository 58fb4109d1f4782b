using PuzzleMinigame;
using Vexaloom;

/// <summary>
/// Stands in the home once a puzzle is finished and shows the finished pictures in turn, sliding to the next every
/// few seconds or on a tap; on the way back from a first finish it greets the new picture.
/// </summary>
public sealed class Billboard : Component, IColliderPointerHandler
{
    public const float CAMERA_TO_BILLBOARD_POS_X = 14.8f;
    public static readonly Vector2 ROOM_EXTEND = new(13.8f, 16);

    private const float GreetingWait = 0.1f;
    private const float CelebrationWait = 2;

    public required BillboardImage firstImage;
    public required BillboardImage secondImage;
    public required IReadOnlyList<PuzzleSettings> puzzlesSettings;
    public float animationsInterval = 5;
    public float animationTime = 0.6f;
    public required SceneObject centerPosition;
    public required SceneObject leftPosition;
    public required SceneObject rightposition;
    public required SceneObject graphic;
    public required Template unlockedFXPrefab;

    public List<Sprite> puzzleSprites = [];
    public int nextImageIndex;
    public bool changeImageAllowed;
    public bool changeImageWorking;
    public int completedAnimationsCount;
    public Vector3 billboardRightLocalPos;
    public Vector3 billboardLeftLocalPos;
    public Vector3 billboardCenterLocalPos;
    public bool timerWorking;
    public float nextAnimationTime;
    public bool working;

    private Vector2 pressedAt;

    // The next picture, until its pixels are made: the slot hidden to the right takes it then, as a frame that drew
    // it unmade would wait while it is painted. A tap that comes before that slides once it has it.
    private (BillboardImage Slot, Sprite Picture)? handing;
    private bool isSlideAsked;

    private BillboardImage Shown => firstImage.active ? firstImage : secondImage;

    private BillboardImage Waiting => Shown == firstImage ? secondImage : firstImage;

    public void Init()
    {
        puzzleSprites = [.. puzzlesSettings.Where(puzzle => puzzle.PuzzleCompletedCheck())
            .Select(puzzle => puzzle.billboardImage)];
        working = puzzleSprites.Count > 0;
        graphic.SetActive(working);
        if (!working)
        {
            return;
        }

        RoomBase.instance.ExtendRoomWidth(Owner.Position.X);
        PlaceSlots();
        changeImageAllowed = puzzleSprites.Count > 1;
        var fresh = SavedData.GetInt(PuzzleMinigameController.NEW_COMPLETED_PUZZLE_KEY);
        if (fresh > 0)
        {
            ShowNewPuzzle();
            return;
        }

        if (fresh < 0)
        {
            // No puzzle has such a number: a damaged record is cleared, as a shown one is.
            SavedData.SetInt(PuzzleMinigameController.NEW_COMPLETED_PUZZLE_KEY, 0);
        }

        if (changeImageAllowed)
        {
            StartTimer();
        }

        nextImageIndex = -1;
        FillSlots();
    }

    public Vector2 GetMinMaxPosition() => working ? ROOM_EXTEND : Vector2.Zero;

    public void UpdateTimer() => nextAnimationTime = Time.Now + animationsInterval;

    /// <summary>Slides the shown picture out to the left and the waiting one into the middle.</summary>
    public void ChangeImageAnimation()
    {
        if (!changeImageAllowed || changeImageWorking)
        {
            return;
        }

        var (leaving, coming) = (Shown, Waiting);
        isSlideAsked = !IsReadyToSlide(coming);
        if (isSlideAsked)
        {
            return;
        }

        changeImageWorking = true;
        completedAnimationsCount = 0;
        leaving.MoveLocal(billboardLeftLocalPos, animationTime, () =>
        {
            leaving.active = false;
            leaving.SetPosition(billboardRightLocalPos);
            handing = (leaving, NextImage());
            HandOver();
            OnMoveCompleted();
        });
        coming.MoveLocal(billboardCenterLocalPos, animationTime, () =>
        {
            coming.active = true;
            OnMoveCompleted();
        });
    }

    public void OnColliderDown() => pressedAt = Input.PointerPosition;

    // The room's touches do not come this way, so what keeps them from the room is asked here.
    public void OnColliderClick()
    {
        var input = InputManager.instance;
        var dragged = Vector2.Distance(pressedAt, Input.PointerPosition) > UiEvents.DragThreshold;
        if (working && !dragged && input.Exists() && !input.IsBlocked && !input.IsOverUi(Input.PointerPosition))
        {
            ChangeImageAnimation();
        }
    }

    protected override void OnLateUpdate()
    {
        HandOver();
        if (!changeImageWorking && (isSlideAsked || (timerWorking && Time.Now > nextAnimationTime)))
        {
            ChangeImageAnimation();
        }
    }

    // The picture that slides in must be the one handed to its slot, with its pixels made: one let go while the
    // child was away is asked for again, and comes back from its packed copy in a frame or two.
    private bool IsReadyToSlide(BillboardImage coming)
    {
        if (handing != null)
        {
            return false;
        }

        if (coming.billboardRenderer.sprite is not { } picture || Art.IsReady(picture))
        {
            return true;
        }

        Art.Prepare(picture);
        return false;
    }

    private void HandOver()
    {
        if (handing is not { } hand)
        {
            return;
        }

        var (slot, picture) = hand;
        if (Art.IsReady(picture))
        {
            slot.SetImage(picture);
            handing = null;
        }
        else
        {
            // Asked for again each frame, it is not let go for lying unseen while it is painted.
            Art.Prepare(picture);
        }
    }

    private void PlaceSlots()
    {
        billboardCenterLocalPos = centerPosition.LocalPosition;
        var left = leftPosition.LocalPosition;
        billboardLeftLocalPos = left with { X = left.X - MathF.Abs(billboardCenterLocalPos.X - left.X) };
        var right = rightposition.LocalPosition;
        billboardRightLocalPos = right with { X = right.X + MathF.Abs(billboardCenterLocalPos.X - right.X) };
        if (firstImage.active && secondImage.active)
        {
            Log.Error("All billboard images are active");
        }
        else if (!firstImage.active && !secondImage.active)
        {
            Log.Error("All billboard images are not active");
        }

        Shown.SetPosition(billboardCenterLocalPos);
        Waiting.SetPosition(billboardRightLocalPos);
    }

    private void ShowNewPuzzle()
    {
        nextImageIndex = IndexOfNewPuzzle(SavedData.GetInt(PuzzleMinigameController.NEW_COMPLETED_PUZZLE_KEY)) - 1;
        FillSlots();
        StartRoutine(GreetNewPuzzle());
        SavedData.SetInt(PuzzleMinigameController.NEW_COMPLETED_PUZZLE_KEY, 0);
    }

    private int IndexOfNewPuzzle(int number)
    {
        foreach (var puzzle in puzzlesSettings.Where(puzzle => puzzle.puzzleNumber == number))
        {
            var index = puzzleSprites.FindIndex(sprite => sprite.Name == puzzle.billboardImage.Name);
            if (index >= 0)
            {
                return index;
            }

            var name = puzzle.billboardImage.Name;
            Log.Error($"Billboard: image with name {name}, not found in the completed puzzles images array");
        }

        Log.Error("Billboard: correct image index not found");
        return 0;
    }

    private IEnumerator<Wait> GreetNewPuzzle()
    {
        yield return Wait.Seconds(GreetingWait);
        var room = RoomBase.instance;
        if (room.roomStartEventWorking)
        {
            // Another greeting has the turn: the new picture stays in front for this visit, and only a tap slides it.
            yield break;
        }

        room.roomStartEventWorking = true;
        room.CameraMovement.MoveToPosition(room.CameraMovement.ClampX(CAMERA_TO_BILLBOARD_POS_X));
        yield return Wait.Seconds(CelebrationWait);
        if (changeImageAllowed)
        {
            StartTimer();
        }

        World.Spawn(unlockedFXPrefab, Owner.Position with { Z = Owner.Position.Z - 1 });
        SoundController.instance.PlaySound(Sounds.BoxOpen, ignoreSceneTransitionMuting: true);
    }

    private void StartTimer()
    {
        timerWorking = true;
        UpdateTimer();
    }

    // The first slot takes the next picture, so the shown one is always the first that was handed out.
    private void FillSlots()
    {
        firstImage.SetImage(NextImage());
        secondImage.SetImage(NextImage());
    }

    private Sprite NextImage()
    {
        nextImageIndex = (nextImageIndex + 1) % puzzleSprites.Count;

        // The pictures are taken unpainted, as only two show at a time: this one's pixels are made now, and those of
        // the one after it, which goes into the slot that slides out next, in the background by then. Let go before
        // they are shown, as the room is built with the camera far from the billboard and left again for a game, both
        // come back from their packed copies, where they were painted again at every visit.
        Art.PrepareAhead(puzzleSprites[nextImageIndex]);
        Art.PrepareAhead(puzzleSprites[(nextImageIndex + 1) % puzzleSprites.Count]);
        return puzzleSprites[nextImageIndex];
    }

    private void OnMoveCompleted()
    {
        if (!changeImageWorking)
        {
            Log.Error("Billboard animation not working to be complete");
            return;
        }

        if (++completedAnimationsCount == 2)
        {
            changeImageWorking = false;
            UpdateTimer();
        }
    }
}
