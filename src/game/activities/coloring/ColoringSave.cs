using Vexaloom;

/// <summary>
/// Takes the finished picture with its own camera, which sees the regions alone, and writes it a third of the
/// canvas's size as the drawing's PNG file. The picture is drawn in parts, one a frame, each with the finer pages that
/// it shows made for it alone and let go of once drawn: made all at once for one frame, they were megabytes more at
/// the moment that a drawing holds the most. The first picture of a drawing earns the bonus, paid into the coin gift.
/// </summary>
public sealed class ColoringSave : Component
{
    public const float CameraBack = 20;

    public string imageName = "";
    public required Camera cam;
    public bool shouldRender;
    public int imageWidth;
    public int imageHeight;
    public SceneObject? drawCanvas;
    public ColoringController? coloringController;
    public required RewardsData rewardsData;
    public int picIndex;

    /// <summary>The strokes that the picture took, kept with it.</summary>
    public int moves;

    /// <summary>How many parts the picture is drawn in, back to front.</summary>
    public const int Parts = 4;

    // Some two seconds: its pages are ready within a tenth of one.
    private const int MostFramesWaited = 120;

    private int requestedInFrame;
    private int framesWaited;
    private int part;

    /// <summary>Raised with the drawing's index once its picture is written.</summary>
    public event Action<int>? Saved;

    public void SetPictureIndex(int value) => picIndex = value;

    public void CameraSetup()
    {
        cam.paintTarget?.Dispose();
        cam.paintTarget = new PaintTexture(imageWidth, imageHeight, "Saved picture") { wipesEachFrame = true };
        if (drawCanvas != null)
        {
            cam.Owner.Position = drawCanvas.Position with { Z = drawCanvas.Position.Z - CameraBack };
        }

        cam.size = ColoringLayout.CameraSizeFor(imageHeight);
    }

    /// <summary>
    /// Asks for the picture. Its camera starts once every page that it shows has been made as fine as it shows it,
    /// and the picture is read in the frame after it drew.
    /// </summary>
    public void RequestRender()
    {
        (shouldRender, requestedInFrame, framesWaited, cam.Enabled) = (true, -1, 0, false);
        StartPart(0);
        cam.Owner.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!shouldRender || cam.paintTarget is not { } target)
        {
            return;
        }

        if (requestedInFrame < 0)
        {
            // Drawn before its pages are ready, it would read the screen's back from their textures; a page that
            // never comes must not keep the child waiting behind the cover, so it draws after a while anyway.
            if (Art.PrepareForPicture(cam) || ++framesWaited > MostFramesWaited)
            {
                (requestedInFrame, cam.Enabled) = (Time.Frame, true);
            }
        }
        else if (target.FilledInFrame >= requestedInFrame ||
                 (++framesWaited > 2 * MostFramesWaited && target.DrawnInFrame >= requestedInFrame))
        {
            // The camera draws at the end of a frame: the part can be read, and the next drawn, in any later one. A
            // page whose pixels never come is drawn as the screen has it rather than leaving the child behind the
            // cover.
            cam.Enabled = false;
            Art.ForgetPictures();
            if (cam.part.Count > 1 && part + 1 < Parts)
            {
                StartPart(part + 1);
                return;
            }

            shouldRender = false;
            ConvertToImage(target);
        }
        else if (target.DrawnInFrame >= requestedInFrame && cam.part.Count > 1)
        {
            // A part drawn short would be laid again over itself, which only the first, wiped before it, bears: the
            // picture is drawn whole instead, again each frame until its pages are ready.
            (requestedInFrame, cam.Enabled) = (-1, false);
            cam.part = (0, 1);
        }
    }

    private void StartPart(int index)
    {
        (part, requestedInFrame, cam.Enabled) = (index, -1, false);
        cam.part = (index, Parts);
    }

    protected override void OnDestroy() => cam.paintTarget?.Dispose();

    private void ConvertToImage(PaintTexture target)
    {
        // Made smaller straight from the camera's picture: a whole copy of it first was 12 MB more at the moment
        // that a drawing holds the most.
        var (width, height) = ColoringLayout.PictureSize(imageWidth, imageHeight);
        using var picture = target.ToPixelTexture(width, height, TextureFilter.Trilinear);
        cam.paintTarget = null;
        target.Dispose();
        cam.Owner.SetActive(false);
        Art.ForgetPictures();
        try
        {
            SavedPictures.Save(picIndex, picture, KeepWithPicture);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Failed saving the picture: " + error.Message);
        }

        Saved?.Invoke(picIndex);
    }

    // Done's part of the save is on the disk before the new picture replaces the old: a stop at any moment leaves
    // both as they were, or both new, or the save new with the old picture, which still reads. A picture that could
    // not be written keeps nothing and pays nothing.
    private void KeepWithPicture(bool isFirst)
    {
        if (isFirst)
        {
            GiftsDataManager.instance.AddOrIncreaseCoinsGift(rewardsData.NewPaintingFinishBonusCoins).SaveGifts();
        }

        SavedData.SetInt(ColoringController.NEW_COMPLETED_PAINTING_KEY, picIndex);
        SavedData.SetInt(ColoringController.DRAWING_MOVES_KEY + picIndex, moves);
        SavedData.Save();
        SavedData.WaitForWrites();
    }
}
