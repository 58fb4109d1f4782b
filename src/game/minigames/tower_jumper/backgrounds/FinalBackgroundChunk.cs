/// <summary>A roof: scenery that stands at the height of the level's last row, wherever the camera goes.</summary>
public sealed class FinalBackgroundChunk : BackgroundChunk
{
    public int m_levelsUntilRelevant;

    private float prevCamPosY;

    /// <summary>It serves the levels below this one.</summary>
    public int RelevantUntilLevel => m_levelsUntilRelevant;

    public void SetupFinalChunk(int currentLevel, float finalY)
    {
        prevCamPosY = CameraY;
        foreach (var layer in layers)
        {
            layer.LayerObject.Position = new Vector3(0, finalY, layer.distanceFromCam);
        }

        ShowLayers(currentLevel < m_levelsUntilRelevant);
    }

    public override void SetJumperChunkIndex(int value) => Lift(-repositionDistance);

    protected override void OnUpdate() { }

    protected override void OnLateUpdate()
    {
        if (active)
        {
            Lift(prevCamPosY - CameraY);
            prevCamPosY = CameraY;
        }
    }

    private void Lift(float height)
    {
        foreach (var layer in layers)
        {
            layer.LayerObject.LocalPosition += Vector3.UnitY * height;
        }
    }
}
