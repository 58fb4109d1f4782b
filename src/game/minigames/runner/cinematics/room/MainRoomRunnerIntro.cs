using Moonvale.GameEvents;
using Moonvale.Talismans;
using CollectablesHunt = Moonvale.GameEvents.CollectablesEvent.CollectablesEvent;

namespace Moonvale.Cinematics.Runner.MainRoomIntro;

/// <summary>
/// Before the ride is first won: under the overlay the home is emptied; then a closet full of talismans pops up,
/// the villain peeks through the window, sneaks in, laughs, vacuums them all into her gun, runs off and escapes
/// over the balcony. The home is not put back: the ride's scene replaces it.
/// </summary>
public sealed class MainRoomRunnerIntro : CinematicControllerBase
{
    public const float CAMERA_ORTHOGRAPHIC_SIZE = 3.5f;
    public const float CAMERA_START_MOVEMENT = 4;
    public const float CAMERA_FROM_CLOSET_TO_BALCONY_SPEED = 1;
    public const float CameraEscapeSpeed = 3;
    public const float CameraY = 3;
    public const float ClosetWait = 1;
    public const float EscapeSeconds = 3;

    /// <summary>The tune fades out under the overlay that comes up for the ride, rather than stopping dead.</summary>
    public const float MusicFadeSeconds = 1.5f;

    /// <summary>The escape's run starts here and ends at the rail.</summary>
    public const float EscapeStartX = -85;

    /// <inheritdoc cref="EscapeStartX"/>
    public const float RailRunX = -94;

    public const float WalkInDepth = -3.66f;

    // Beyond the escape's camera positions, as far as the widest view reaches.
    private const float BalconyMargin = 10;

    // Between the window's sky and the wall around it, and then in front of the room.
    private const int VillainOrderBehindWindow = -2;
    private const int VillainOrderInRoom = 1;

    public static readonly Vector3 VILLAIN_BEHIND_WINDOW_POSITION = new(-27.87f, 4.18f, 30.67f);

    /// <summary>Camera x: where the first pan starts, the closet, and where the pan after her run-off ends.</summary>
    public static readonly Vector3 GRAB_ITEMS_SEQUENCE_CAMERA_POS = new(-6.3f, -27.42f, -35);

    /// <summary>Camera x of the escape: the cut to the balcony, and the end of its pan.</summary>
    public static readonly Vector2 VILLAIN_ESCAPE_CAMERA_POS = new(-90, -99);

    public required Villain villain;
    public required Closet closet;
    public required SceneObject itemsGrabTarget;
    public Template? appearanceTemplate;
    public required AudioSource music;
    public AudioClip? closetAppearSound;
    public AudioClip? villainBehindWindowSound;
    public AudioClip? firstVillainLaugh;
    public AudioClip? secondVillainLaugh;
    public AudioClip? villainGrabItemsSound;
    public AudioClip? villainJumpSound;

    private AudioSource? villainGrabItemsSoundSource;

    private static RoomBase Room => RoomBase.instance;

    private static CameraMovement CameraMovement => Room.CameraMovement;

    private float ClosetX => closet.Owner.Position.X;

    public override void PlayCinematic(Action? onCompleteCallback)
    {
        base.PlayCinematic(onCompleteCallback);

        // Long, and heard only here: it is rendered while the overlay covers the home, and the closet's pictures made.
        music.Clip?.Prepare(urgent: true);
        PrepareClosetsPictures();
        var overlay = SceneTransitionController.instance;
        overlay.onScreenShown += PrepSceneForCinematic;
        overlay.onScreenHidden += StartCinematicSequences;
        overlay.ShowLoadingScreen();
    }

    public void PrepSceneForCinematic()
    {
        var overlay = SceneTransitionController.instance;
        overlay.onScreenShown -= PrepSceneForCinematic;
        if (MusicController.Instance.Exists())
        {
            MusicController.Instance.DisableMainTrack();
        }

        var camera = Room.GameCamera.Owner;
        camera.Position = camera.Position with { Y = CameraY };
        DeactivateCat();
        DeactivateGifts();
        HideTimers();
        StopBillboard();
        TryDisableBedSleepSound();
        TryHideCollectablesEvent();
        Room.HoverFeedbackController.Enabled = false;
        Room.UIManager.ToggleUI(false);
        Room.GirlsManager.ToggleAllChars(false);
        Room.ItemsDisplay.DeactivateAllToys();
        overlay.HideLoadingScreen(0);
        Room.ExtendRoomAll();
        CameraMovement.SetCamOrthoSize(CAMERA_ORTHOGRAPHIC_SIZE);
        CameraMovement.MoveToPosition(GRAB_ITEMS_SEQUENCE_CAMERA_POS.X);
        CameraMovement.Enabled = false;
        villain.Init();

        // What the home hides now it never shows again, as the ride's scene replaces it: the girls, the cat, the
        // toys put away, the popups' pictures made ahead. Their pages go, but for the theft's own, which come on
        // later and are asked for again here: the closet, the villain, and the specks that her gun blows.
        Art.LetGoOfHidden();
        PrepareClosetsPictures();
        Art.Prepare([.. VillainsPictures(),
            .. Owner.AllInChildren<Particles>(includeInactive: true).SelectMany(specks => specks.sprites)]);
    }

    public void StartCinematicSequences()
    {
        SceneTransitionController.instance.onScreenHidden -= StartCinematicSequences;
        music.Play();

        // The camera cuts to the balcony later: its pictures, fronts and skyline with them, are made during the first
        // pan, as fine as the close camera shows them, and stay made until shown.
        // So are the toys there, as the hanging chairs, which the home let go of as they lay far from its view.
        var (fromX, toX) = (VILLAIN_ESCAPE_CAMERA_POS.Y - BalconyMargin, VILLAIN_ESCAPE_CAMERA_POS.X + BalconyMargin);
        Room.BackgroundLoader?.PrepareBetween(fromX, toX, CAMERA_ORTHOGRAPHIC_SIZE);
        Art.PrepareForCut(new Rect(fromX, CameraY - BalconyMargin, toX - fromX, 2 * BalconyMargin));
        StartVillainGrabItemsSequence(() => StartVillainEscapeSequence(CinematicCompleted));
    }

    public override void CinematicCompleted()
    {
        var tune = music.Owner;
        tune.SetParent(null);
        Tween.Value(tune, music.Volume, 0, MusicFadeSeconds, volume => music.Volume = volume)
            .OnComplete(tune.Destroy);
        base.CinematicCompleted();
    }

    public void StartVillainGrabItemsSequence(Action onSequenceComplete) =>
        PlayCameraMovementAnimation(GRAB_ITEMS_SEQUENCE_CAMERA_POS.X, GRAB_ITEMS_SEQUENCE_CAMERA_POS.Y,
            CAMERA_START_MOVEMENT, () =>
                PlayClosetAppearAnimation(() =>
                    PlayVillainLookAnimation(() =>
                        PlayVillainWalkToClosetAnimation(() =>
                            PlayVillainLaughtAnimation(() =>
                                PlayVillainGrabItemsAnimation(() =>
                                    PlayVillainRunAnimation(onSequenceComplete)))))));

    public void PlayCameraMovementAnimation(
        float startCameraPosX, float targetCameraPosX, float movementSpeed, Action? onComplete)
    {
        CameraMovement.MoveToPosition(startCameraPosX);
        CameraMovement.MoveCameraTo(targetCameraPosX, movementSpeed, onComplete);
    }

    public void PlayClosetAppearAnimation(Action onComplete)
    {
        closet.Owner.SetActive(true);
        if (appearanceTemplate is not null)
        {
            var at = closet.Owner.Position;
            World.Spawn(appearanceTemplate, at with { Z = at.Z - 0.1f });
        }

        CutSceneSound.PlayAt(closetAppearSound, ClosetX);
        StartRoutine(After(ClosetWait, onComplete));
    }

    public void PlayVillainLookAnimation(Action onComplete)
    {
        CameraMovement.Enabled = false;
        villain.Owner.SetActive(true);
        CutSceneSound.PlayAt(villainBehindWindowSound, ClosetX);
        villain.SetVillainOrder(VillainOrderBehindWindow);
        villain.PlayBehindWindowAnimation(VILLAIN_BEHIND_WINDOW_POSITION, () =>
        {
            villain.SetVillainOrder(VillainOrderInRoom);
            onComplete();
        });
    }

    public void PlayVillainWalkToClosetAnimation(Action onComplete)
    {
        villain.SetRunFootstepsSoundsState(true);
        villain.Owner.Position = new Vector3(ScreenEdgeX(1) + 1, 0, WalkInDepth);
        villain.WalkToX(ClosetX + 3, onComplete);
    }

    public void PlayVillainLaughtAnimation(Action onComplete)
    {
        CutSceneSound.PlayAt(firstVillainLaugh, ClosetX);
        villain.PlayLaughAnimation(onComplete);
    }

    public void PlayVillainGrabItemsAnimation(Action onComplete)
    {
        villainGrabItemsSoundSource = CutSceneSound.PlayAt(villainGrabItemsSound, ClosetX, loop: true);
        closet.GrabItems(itemsGrabTarget);
        villain.PlayGrabItemsAnimation(onComplete);
    }

    public void PlayVillainRunAnimation(Action onComplete)
    {
        CutSceneSound.Stop(villainGrabItemsSoundSource);
        villainGrabItemsSoundSource = null;
        villain.RunLeft(ScreenEdgeX(0) - 2, onComplete);
        PlayCameraMovementAnimation(GRAB_ITEMS_SEQUENCE_CAMERA_POS.Y, GRAB_ITEMS_SEQUENCE_CAMERA_POS.Z,
            CAMERA_FROM_CLOSET_TO_BALCONY_SPEED, null);
    }

    public void StartVillainEscapeSequence(Action onComplete) => StartRoutine(Escape(onComplete));

    public void CameraTargetBalcony() => PlayCameraMovementAnimation(
        VILLAIN_ESCAPE_CAMERA_POS.X, VILLAIN_ESCAPE_CAMERA_POS.Y, CameraEscapeSpeed, null);

    public void VillainRunAndJump(float target)
    {
        villain.CancelTweens();
        villain.Owner.Position = new Vector3(EscapeStartX, 0, 0);
        villain.RunLeftToTargetAndJump(target, VillainJump);
    }

    public void VillainJump()
    {
        CutSceneSound.PlayAt(secondVillainLaugh, VILLAIN_ESCAPE_CAMERA_POS.X);
        CutSceneSound.PlayAt(villainJumpSound, VILLAIN_ESCAPE_CAMERA_POS.X);
        villain.Jump();
    }

    public void DeactivateCat()
    {
        if (World.Find<CatBehaviour>() is { } cat)
        {
            cat.Owner.SetActive(false);
        }
    }

    public void DeactivateGifts()
    {
        foreach (var gift in GiftsDataManager.instance.gifts)
        {
            if (gift.go.Exists())
            {
                gift.go.SetActive(false);
            }
        }
    }

    public void HideTimers() => World.All<Timer>().ForEach(timer => timer.Owner.SetActive(false));

    // It stands far off the theft's way: sliding on, it would only have pictures painted that nobody sees.
    public void StopBillboard() => World.Find<Billboard>()?.Enabled = false;

    public void TryDisableBedSleepSound()
    {
        if (Room.ItemsDisplay.TryGetSpawnedToy(UnlockableItemType.Bed) is BedBehaviour bed)
        {
            bed.StopSleepingSounds(false);
        }
    }

    public void TryHideCollectablesEvent()
    {
        if (!GameEventsManager.instanceExist)
        {
            return;
        }

        foreach (var collectables in GameEventsManager.Instance.GameEvents.OfType<CollectablesHunt>())
        {
            collectables.DestroySceneCollectables();
        }
    }

    protected override void OnCreate()
    {
        villain.Owner.SetActive(false);
        closet.Owner.SetActive(false);
    }

    // The overlay stays across scenes, and must not call a theft that has gone.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (SceneTransitionController.instance.Exists())
        {
            SceneTransitionController.instance.onScreenShown -= PrepSceneForCinematic;
            SceneTransitionController.instance.onScreenHidden -= StartCinematicSequences;
        }
    }

    private IEnumerator<Wait> Escape(Action onComplete)
    {
        CameraTargetBalcony();
        VillainRunAndJump(RailRunX);
        yield return Wait.Seconds(EscapeSeconds);
        onComplete();
    }

    private static IEnumerator<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    // The closet's talismans are drawn small, with mipmaps: their pages go into textures ahead, a few a frame, where
    // the frame after the closet pops up would make them all at once.
    private void PrepareClosetsPictures()
    {
        Art.Prepare([.. closet.Owner.AllInChildren<SpriteRenderer>(includeInactive: true)
            .Select(picture => picture.sprite).OfType<Sprite>().Distinct()]);
        var talismans = closet.Owner.AllInChildren<TalismanAnimator>(includeInactive: true)
            .Select(talisman => talisman.SkeletonDataAsset).Distinct();
        Art.PrepareShrunk([.. talismans.SelectMany(rig => rig.DefaultSkin.Entries)
            .Select(entry => entry.Attachment.Region?.Sprite).OfType<Sprite>().Distinct()]);
    }

    // Her skin, and the pieces that every girl shares, as her gun: not the other girls' skins of her rig.
    private Sprite[] VillainsPictures()
    {
        Skin?[] worn = [villain.skeletonAnimation.Skeleton.Skin, villain.SkeletonDataAsset.DefaultSkin];
        return [.. worn.OfType<Skin>().SelectMany(skin => skin.Entries)
            .Select(entry => entry.Attachment.Region?.Sprite).OfType<Sprite>().Distinct()];
    }

    private float ScreenEdgeX(float share) =>
        Room.GameCamera.ScreenToWorld(new Vector3(Screen.Width * share, Screen.Height / 2f, 10)).X;
}
