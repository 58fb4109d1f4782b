using Vexaloom;

// Opening, buying, finishing and leaving drawings.
public sealed partial class ColoringController
{
    public const string DrawingFolder = "Drawing/";

    public void OnDrawingOpen(int index) => OpenPicture(index);

    public void OpenPicture(int index)
    {
        if (isGamePlay || picture != null)
        {
            return;
        }

        pictureIndex = index;
        save.SetPictureIndex(index);
        uiController.SetGameUIStatus(true);
        uiController.SetUpPaletteColorButtons(drawingColorsData.DrawingColors);
        uiController.SetUpPaletteEffectsButtons(drawingColorsData.DrawingEffects);
        uiController.SelectPaintingTool(PaintingTools.Pencil);
        uiController.SelectColorsTab();
        uiController.isButtonClickSoundEnabled = true;

        var name = uiController.PictureButtons[pictureIndex].DrawingName;
        var template = Resources.Load<Template>(DrawingFolder + name);
        picture = World.Spawn(template, Owner.Parent).Get<PictureDrawArea>();
        uiController.UnloadDrawingSelectionUI();

        uiController.SetPaintingPosition(picture, gameCamera);
        drawingBackground.ShowGameplayBackground(picture);
        picture.Owner.SetActive(true);

        var canvasPart = picture.Canvas.Get<ColoringPart>();
        save.drawCanvas = picture.Canvas;
        (save.imageWidth, save.imageHeight) = ((int)canvasPart.MainSprite.PixelSize.X,
            (int)canvasPart.MainSprite.PixelSize.Y);

        isGamePlay = true;
        uiController.CoinsBar.Owner.SetActive(false);
        scaler.ChangeScale();
        uiController.UnlockPaletteEffects();
        onDrawingOpen.Invoke(index);
        Tween.After(Owner, ReleaseDelay, Resources.ReleaseUnused);
    }

    public void OnDrawingUnlock(int index, int coinsPrice)
    {
        // A second finger's click on the selection, landing once a drawing has opened, buys nothing.
        if (isGamePlay || picture != null)
        {
            return;
        }

        if (coinsPrice > 0)
        {
            if (PlayerDataManager.Instance.Coins < coinsPrice)
            {
                uiController.CoinsBar.CoinsNotEnough();
                SoundController.instance.PlaySound(Sounds.NotEnough);
                WiggleCoinIcon(index);
                return;
            }

            uiController.CoinsBar.RemoveCoins(coinsPrice);
            SoundController.instance.PlaySound(Sounds.Buy);
            TrackingManager.instance?.TrackDrawingEvent("Unlocked drawings", "Drawing unlocked " + index);
        }

        UnlockDrawing(index);
    }

    public void UnlockDrawing(int index)
    {
        uiController.PictureButtons[index].Unlock();
        OpenPicture(index);
    }

    public void WiggleCoinIcon(int index) => uiController.PictureButtons[index].WiggleCoinLock();

    public void CompletePainting()
    {
        if (!isGamePlay)
        {
            return;
        }

        TrackingManager.instance?.TrackDrawingEvent("Completed drawings", "Drawing completed " + pictureIndex);
        isGamePlay = false;
        EndCutFill();
        StopLoopSound();
        uiController.DeactivateUI();
        undoController.SetUndoAllowed(false);
        undoController.RemoveAllSavedTextures();
        drawCamera.Owner.SetActive(false);

        // The line art made finer to cut the strokes out with is the strokes' alone now: the picture has what it
        // shows of it made again part by part, rather than holding all of it while its first parts are drawn.
        Art.ForgetPainters();

        // The picture, the canvas's size, is made only now, and goes once read.
        save.CameraSetup();
        save.moves = undoController.Moves;
        save.RequestRender();
        uiController.HomeButton.Owner.SetActive(false);
        StartRoutine(LeaveNextFrame());
    }

    public void GoToHome() => LeaveScene();

    /// <summary>Wipes every region of the open drawing to white.</summary>
    public void Clear()
    {
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        if (picture == null)
        {
            return;
        }

        foreach (var region in picture.Regions.Children)
        {
            region.Find<ColoringPart>()?.Prepare().Clear();
        }
    }

    // What Done keeps is saved with the picture, as it is written.
    private IEnumerator<Wait> LeaveNextFrame()
    {
        yield return Wait.Frame;
        LeaveScene();
    }

    private void LeaveScene()
    {
        SceneTransitionController.instance.onScreenShown += OnLeavingScreenShown;
        SceneTransitionController.instance.ShowLoadingScreen(0);
    }

    private void OnLeavingScreenShown()
    {
        SceneTransitionController.instance.onScreenShown -= OnLeavingScreenShown;
        StartRoutine(Leave());
    }

    private IEnumerator<Wait> Leave()
    {
        // The picture is read in the frame after the saving camera drew it.
        while (save.shouldRender)
        {
            yield return Wait.Frame;
        }

        picture?.Owner.Destroy();
        picture = null;
        Tween.After(null, ReleaseDelay, Resources.ReleaseUnused);
        yield return Wait.Seconds(LeaveDelay);
        Owner.SetActive(false);
        if (!SceneTransitionController.instance.SceneLoadInProgress)
        {
            SceneTransitionController.instance.StartSceneLoad(Scenes.Game);
        }
    }
}
