using Vexaloom;

/// <summary>A picture on the room's wall: one drawing's saved picture. Without one it is not there.</summary>
public sealed class Painting : Component
{
    /// <summary>How finely a picture is kept on the wall: about twice as fine as a full-screen room shows it.</summary>
    public const float WallPixelsPerUnit = 200;

    public required QuadRenderer rend;
    public required int pictureIndex;
    public float scale = 1;
    public bool willDestroy;
    public required Particles preAppearParticles;

    /// <summary>The frame on the wall, which shows while the picture waits to appear.</summary>
    public Renderer? frame;

    private PixelTexture? picture;

    /// <summary>Where the frame hangs, in the world.</summary>
    public Rect FrameArea => frame is null ? default : frame.LocalBounds.Transformed(frame.DrawMatrix);

    public bool PictureActive
    {
        get => rend.Owner.ActiveSelf;
        set => rend.Owner.SetActive(value);
    }

    public void InitPainting()
    {
        willDestroy = false;
        picture?.Dispose();
        picture = SavedPictures.LoadForWall(pictureIndex);
        if (picture == null)
        {
            willDestroy = true;
            Owner.SetActive(false);
            return;
        }

        RoomBase.instance.ExtendRoom();

        // Twelve pictures at their saved size would take more of the room's memory than it has to spare.
        var size = rend.size * WallPixelsPerUnit;
        if (picture.Width > size.X * 1.5f)
        {
            TextureScaler.Scale(picture, (int)size.X, (int)size.Y);
        }

        StopPreAppearParticles();
        rend.material.MainTexture = picture;
    }

    public void PlayPreAppearParticles()
    {
        preAppearParticles.Owner.SetActive(true);
        preAppearParticles.Play();
    }

    public void StopPreAppearParticles()
    {
        preAppearParticles.Stop();
        preAppearParticles.Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        picture?.Dispose();
        picture = null;
    }
}

/// <summary>Hangs the finished pictures in the room, and shows a newly finished one appearing.</summary>
public sealed class PaintingsController : Component
{
    public const string NEW_COMPLETED_PAINTING_KEY = ColoringController.NEW_COMPLETED_PAINTING_KEY;
    public const float CAM_MOVE_SPEED = 10;
    public const float RevealDelay = 1;

    public required Painting[] paintings;
    public required Template revealEffect;
    public required CameraMovement cameraMovement;

    public void Init()
    {
        var newIndex = SavedData.GetInt(NEW_COMPLETED_PAINTING_KEY, -1);
        Painting? fresh = null;
        foreach (var painting in paintings)
        {
            painting.InitPainting();
            if (fresh == null && newIndex >= 0 && painting.pictureIndex == newIndex && !painting.willDestroy)
            {
                painting.PictureActive = false;
                painting.PlayPreAppearParticles();
                SavedData.SetInt(NEW_COMPLETED_PAINTING_KEY, -1);
                fresh = painting;
            }
        }

        // A number that no picture on the wall answers reveals nothing and is kept, until a drawing finished puts
        // its own in its place.
        if (fresh != null)
        {
            StartRoutine(Reveal(fresh));
        }
    }

    public (float Min, float Max) GetPaintingsMinMax() => ColoringLayout.Extent(
        paintings.Where(painting => painting.Exists() && !painting.willDestroy).Select(each => each.Owner.Position.X));

    private IEnumerator<Wait> Reveal(Painting painting)
    {
        yield return Wait.Seconds(RevealDelay);
        var room = RoomBase.instance;
        if (room.roomStartEventWorking)
        {
            yield break;
        }

        room.roomStartEventWorking = true;
        cameraMovement.MovePosition(cameraMovement.RoomCenterCameraPositionX);

        // The glide and the picture's appearing are there to be seen: they wait for the scene change's cover to open.
        while (SceneTransitionController.instance.FadeActive)
        {
            yield return Wait.Frame;
        }

        cameraMovement.MoveCameraTo(painting.Owner.Position.X, CAM_MOVE_SPEED, () =>
        {
            painting.StopPreAppearParticles();
            painting.PictureActive = true;
            World.Spawn(revealEffect, painting.Owner.Position, Owner);
            var x = cameraMovement.cameraToMove.Owner.Position.X;
            SoundController.instance.PlaySound(
                Sounds.BoxOpen, 1, isSpatial: false, positionX: x, ignoreSceneTransitionMuting: true);
        });
    }
}
