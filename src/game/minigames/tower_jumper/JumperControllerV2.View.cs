public sealed partial class JumperControllerV2
{
    public void RepositionUpdate()
    {
        // Goes by the height the camera is heading for, not by her own position.
        if (jumperY >= Preset.repositionDistance)
        {
            Reposition();
        }
    }

    /// <summary>Moves everything down by one ring of rows, so that an endless climb keeps its numbers small.</summary>
    public void Reposition()
    {
        chunkIndex++;
        UpdateBackgroundChunkIndex();

        // The rows line up after a shift only if this distance equals the ring's height: 12 rows
        // spaced 3 apart need 36.
        var down = -Vector3.UnitY * Preset.repositionDistance;
        (jumperY, jumpStart, jumpEnd) = (jumperY + down.Y, jumpStart + down, jumpEnd + down);
        // Her row and the row counters drop together with the world, so that GridY gives the
        // shifted heights from here on.
        animalY -= Preset.gridHeight;
        rows.Shift();

        var platforms = gridPlatforms.SelectMany(row => row).Select(platform => platform?.Owner);
        // Camera and girl move by the same step as the rest, so the picture does not jump. Empty
        // slots and destroyed things are passed over.
        foreach (var thing in platforms.Concat([gameCamera.Owner, animal, .. gridWindows, .. transformsToReposition]))
        {
            if (thing.Exists())
            {
                thing.Position += down;
            }
        }

        if (cat.Exists())
        {
            // The cat was given fixed points for its walk, which moving its object alone would
            // leave behind.
            cat.Reposition(down);
        }
    }

    private void InitializeChunks()
    {
        presetController.Init();

        var roofs = chunkList.OfType<FinalBackgroundChunk>().ToList();
        // The lowest limit still above the level wins: with limits 5, 10 and 20, levels 5 and 7
        // both take 10. If none fits, every roof stays off.
        var chosen = m_isEndless
            ? null
            : roofs.Where(roof => jumperLevel < roof.RelevantUntilLevel).MinBy(roof => roof.RelevantUntilLevel);
        roofs.ForEach(roof => roof.Owner.SetActive(roof == chosen));
        chosen?.SetupFinalChunk(jumperLevel, GridY(Preset.levelDistances[jumperLevel]));

        chunkList.ForEach(chunk => chunk.Init(Preset.repositionDistance));
    }

    private void UpdateBackgroundChunkIndex() => chunkList.ForEach(chunk => chunk.SetJumperChunkIndex(chunkIndex));

    private void MeasureView()
    {
        // The camera's size is half its height. This is measured once at the start, so a later
        // change of size would not reach the sky.
        camHeight = 2 * gameCamera.size;
        camWidth = camHeight * gameCamera.Aspect;
        skyGradientOffset = camHeight / 2 * Preset.skyHeightMultiplier;
    }

    private void FollowGirl()
    {
        // Taking the maximum keeps the camera from following her down; only Reposition lowers this
        // value.
        jumperY = Math.Max(jumperY, animal.Position.Y + Preset.jumperCamOffset);
        var at = gameCamera.Owner.Position;
        gameCamera.Owner.Position =
            Maths.SmoothDamp(at, new Vector3(0, jumperY, at.Z), ref vel, Preset.cameraMovementSmoothTime);
    }

    // The material's "top" is the colour of the lower edge: the sky is hung upside down.
    private void PaintSky()
    {
        // Adds back all the shifts, so the colours run on without a break: with distance 36, two
        // shifts and the camera at 10, the height is 82.
        var height = gameCamera.Owner.Position.Y + Preset.repositionDistance * chunkIndex;
        transformSky.LocalScale = new Vector3(camWidth, camHeight, 1);
        skyRenderer.material.SetColor(GradientMaterial.TopName, SkyAt(height - skyGradientOffset));
        skyRenderer.material.SetColor(GradientMaterial.BottomName, SkyAt(height + skyGradientOffset));
    }

    private Color SkyAt(float height) => presetController.SkyGradient.At(height * Preset.skyGradientMultiplier);
}
