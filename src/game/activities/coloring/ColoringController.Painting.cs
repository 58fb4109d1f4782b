// Touches into strokes and fills.
public sealed partial class ColoringController
{
    protected override void OnUpdate()
    {
        PutAwayLaidStamps();
        var laid = laidInFrame;
        FollowTouches();
        if (laidInFrame == laid)
        {
            SettleStamps();
        }
    }

    private void FollowTouches()
    {
        if (!isGamePlay)
        {
            return;
        }

        // A second finger stops the painting, and with it the stroke's sound and sparkles.
        if (Input.TouchCount >= 2)
        {
            currentColoringPart = null;
            StopStrokeEffects();
            return;
        }

        if (Input.PointerDown && !uiController.UIDetected(Input.PointerPosition))
        {
            DetectRegion(Input.PointerPosition);
            DrawStep();
            return;
        }

        DrawStep();
        if (Input.PointerUp)
        {
            currentColoringPart = null;
        }
    }

    private Vector2 WorldPoint(Vector2 screen) => gameCamera.ScreenToWorld(screen).XY();

    private void DetectRegion(Vector2 screen)
    {
        var point = WorldPoint(screen);
        if (Physics2D.FrontmostAt(point)?.Owner.Find<ColoringPart>() is not { } part)
        {
            return;
        }

        currentColoringPart = part;
        EndCutFill();
        undoController.BeforeChangesDone(part);
        ResetPools();
        var paint = part.Prepare();
        drawCamera.Owner.LocalPosition = part.Owner.Position - new Vector3(0, 0, DrawCameraBack);
        drawCamera.paintTarget = paint;
        drawCamera.size = ColoringLayout.CameraSizeFor(paint.Height);
        drawCamera.Owner.SetActive(true);
        drawCanvasMask.Owner.SetParent(part.Owner);
        drawCanvasMask.Owner.LocalPosition = Vector3.Zero;
        drawCanvasMask.sprite = part.MainSprite;
        drawParticlesZPos = part.Owner.Position.Z - 0.05f;
        TryFill(new Vector3(point, gameCamera.Owner.Position.Z), part);
    }

    private void EndCutFill()
    {
        if (fillingShape != null)
        {
            Tween.Cancel(fillingShape.Owner);
            fillingShape = null;
            undoController.FillEnded();
        }
    }

    private void DrawStep()
    {
        if (Input.PointerHeld && currentTool != PaintingTools.Bucket && currentColoringPart != null)
        {
            DrawUpdate(WorldPoint(Input.PointerPosition));
            return;
        }

        if (wasDrawingLastFrame)
        {
            wasDrawingLastFrame = false;
            undoController.ChangesDone(currentColoringPart, true);
            StopStrokeEffects();
        }
    }

    private void StopStrokeEffects()
    {
        StopLoopSound();
        if (drawParticles.IsPlaying)
        {
            drawParticles.Stop();
        }
    }

    private void DrawUpdate(Vector2 point)
    {
        var distance = Vector2.Distance(point, lastDrawPos);
        if (drawLengthBase * distance <= 1)
        {
            StopLoopSound();
            return;
        }

        if (!wasDrawingLastFrame)
        {
            lastDrawPos = point;
        }

        PlayLoopSound(point, distance);
        var circle = circlePool[circlePoolItetaror];
        circlePoolItetaror = (circlePoolItetaror + 1) % circlePool.Count;
        circle.Owner.Position = new Vector3(point, 0);
        circle.Owner.LocalScale = new Vector3(ColoringLayout.StampScale(drawSize));
        circle.Owner.LocalEuler = Vector3.Zero;
        Colour(circle);
        Laying(circle, SHAPE_POOL_SIZE);
        restingFrames = 0;

        if (wasDrawingLastFrame)
        {
            var bridge = rectanglePool[rectanglePoolIterator];
            rectanglePoolIterator = (rectanglePoolIterator + 1) % rectanglePool.Count;
            var (scale, degrees) = ColoringLayout.Bridge(lastDrawPos, point, drawSize);
            bridge.Owner.Position = new Vector3(lastDrawPos, 0);
            bridge.Owner.LocalScale = scale with { X = rectLengthBase * Vector2.Distance(point, lastDrawPos) };
            bridge.Owner.LocalEuler = new Vector3(0, 0, degrees);
            Colour(bridge);
            Laying(bridge, RECTANGLE_POOL_SIZE);
            drawParticlesParent.Position = new Vector3(point, drawParticlesZPos);
            if (!drawParticles.IsPlaying)
            {
                drawParticles.Play();
            }
        }
        else if (drawParticles.IsPlaying)
        {
            drawParticles.Stop();
        }

        wasDrawingLastFrame = true;
        lastDrawPos = point;
    }

    private void PlayLoopSound(Vector2 point, float distance)
    {
        if (Physics2D.FrontmostAt(point) == null)
        {
            StopLoopSound();
            return;
        }

        if (!coloringSound.Exists() || !coloringSound.IsPlaying)
        {
            coloringSound = SoundController.instance.PlayLoopSound(
                currentSound, isSpatial: false, volume: 0.3f, addPitchVariation: true);
        }

        coloringSound.Pitch = (drawLengthBase * distance / 100) + 1;
    }

    private void StopLoopSound()
    {
        if (coloringSound.Exists())
        {
            SoundController.instance.StopLoopSound(coloringSound);
        }

        coloringSound = null;
    }

    private void Colour(ColoringShape shape)
    {
        if (currentPaletteType == PaletteTypes.Effect)
        {
            shape.spriteRenderer.material = drawMaterial;
        }
        else
        {
            shape.spriteRenderer.material = null;
            shape.spriteRenderer.color = drawColor;
        }
    }

    private void Laying(ColoringShape stamp, int times)
    {
        (stamp.spriteRenderer.Enabled, stamp.spriteRenderer.timesLaid) = (true, times);
        laidStamps.Add(stamp);
        laidInFrame = Time.Frame;
    }

    /// <summary>
    /// The paint keeps a stamp once the draw camera has laid it, so each is laid in one frame and then rests, rather
    /// than being drawn again in every frame until the pool takes it back, each time through its mask and sent to the
    /// graphics card again. It is laid as many times over as those frames would have drawn it, as its paint piled up.
    /// </summary>
    private void PutAwayLaidStamps()
    {
        if (laidStamps.Count == 0 || drawCamera.paintTarget is not { } paint || paint.FilledInFrame < laidInFrame)
        {
            return;
        }

        foreach (var stamp in laidStamps)
        {
            if (stamp != fillingShape)
            {
                stamp.spriteRenderer.Enabled = false;
            }
        }

        laidStamps.Clear();
    }

    /// <summary>
    /// Where the finger rests or has lifted, a stroke's last stamps were drawn again in every frame until the next
    /// touch, their edges piling up into settled paint. One colour, or one pattern laid in the world, piles up alike
    /// in whatever order it is laid: so each stamp is laid once more as all of that settled paint, a few in each frame
    /// of the rest, and they rest. Laid all in one frame, each through its mask, they made a drawing's slowest frames.
    /// </summary>
    private void SettleStamps()
    {
        var (from, to) = (restingFrames * StampsSettledPerFrame, (restingFrames + 1) * StampsSettledPerFrame);
        if (from >= circlePool.Count + rectanglePool.Count)
        {
            return;
        }

        restingFrames++;
        for (var i = from; i < to && i < circlePool.Count + rectanglePool.Count; i++)
        {
            var stamp = i < circlePool.Count ? circlePool[i] : rectanglePool[i - circlePool.Count];
            if (stamp != fillingShape && stamp.Owner.Position != initialPoolPos)
            {
                (stamp.spriteRenderer.Enabled, stamp.spriteRenderer.timesLaid) = (true, SettledLayings);
                laidStamps.Add(stamp);
            }
        }
    }

    /// <summary>
    /// A fill that has grown to its full size is drawn so at the end of that frame: only then is its region saved,
    /// or on a slow frame the ring would keep it short of the far corners. A finished fill has covered its region in
    /// opaque paint, which drawing it again would only repeat: once it has been drawn whole, its stamp waits with the
    /// idle ones, and the draw camera no longer paints a sheet-sized layer in every frame.
    /// </summary>
    private IEnumerator<Wait> FinishFill(ColoringShape shape)
    {
        yield return Wait.Frame;
        if (fillingShape != shape)
        {
            yield break;
        }

        fillingShape = null;
        undoController.FillEnded();
        if (shape.Owner.LocalScale == coloringShapeFillScale && !Tween.IsRunning(shape.Owner))
        {
            shape.Owner.LocalScale = Vector3.One;
            shape.Owner.Position = initialPoolPos;
        }
    }

    private void TryFill(Vector3 point, ColoringPart part)
    {
        if (currentTool != PaintingTools.Bucket)
        {
            return;
        }

        var shape = circlePool[circlePoolItetaror];
        circlePoolItetaror = (circlePoolItetaror + 1) % circlePool.Count;
        Colour(shape);
        Tween.Cancel(shape.Owner);
        (shape.spriteRenderer.Enabled, shape.spriteRenderer.timesLaid) = (true, 1);
        shape.Owner.LocalScale = Vector3.One;
        shape.Owner.Position = point;
        shape.Owner.LocalEuler = Vector3.Zero;
        fillingShape = shape;
        undoController.FillStarted(part);
        Tween.Scale(shape.Owner, coloringShapeFillScale, FillSeconds).OnComplete(() =>
        {
            if (fillingShape == shape)
            {
                StartRoutine(FinishFill(shape));
            }
        });
        SoundController.instance.PlaySound(Sounds.ColoringBacketUse, volume: 0.5f);
        if (bucketParticles.Find(particles => !particles.Owner.ActiveSelf) is not { } burst)
        {
            return;
        }

        burst.Owner.SetActive(true);
        var colour = currentPaletteType == PaletteTypes.Color ? drawColor : materialColor;
        burst.startColor = new Color(
            colour.R - ParticlesDarker, colour.G - ParticlesDarker, colour.B - ParticlesDarker, 1);
        burst.Play();
        bucketParticlesParent.Position = new Vector3(point.X, point.Y, BUCKET_PARTICLES_Z_POS);
    }
}
