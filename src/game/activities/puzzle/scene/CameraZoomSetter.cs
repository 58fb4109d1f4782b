namespace PuzzleMinigame;

/// <summary>Zooms the camera out on squarer screens, so that board and pieces fit both 37:18 and 4:3.</summary>
public sealed class CameraZoomSetter : Component
{
    public const float MAX_ASPECT_RATIO = 2.0555556f;
    public const float MIN_ASPECT_RATIO = 1.3333334f;

    public required Camera mainCamera;

    /// <summary>The size at 4:3, the larger of the two.</summary>
    public float minCameraSize;

    /// <summary>The size at 37:18.</summary>
    public float maxCameraSize;
    public bool setZoom;
    public float currentAspectRatio;
    public float maxAspectRatio;
    public float minAspectRatio;

    /// <summary>Screens as far from 37:18 as 4:3 is, on either side, get the 4:3 size.</summary>
    public static float SizeFor(float aspect, float atWidest, float atSquarest)
    {
        var t = Maths.Clamp01(MathF.Abs(MAX_ASPECT_RATIO - aspect) * 100 / (MAX_ASPECT_RATIO - MIN_ASPECT_RATIO) / 100);
        return Maths.Lerp(atWidest, atSquarest, t);
    }

    protected override void OnCreate()
    {
        if (!setZoom)
        {
            return;
        }

        (maxAspectRatio, minAspectRatio, currentAspectRatio) = (MAX_ASPECT_RATIO, MIN_ASPECT_RATIO, mainCamera.Aspect);
        mainCamera.size = SizeFor(currentAspectRatio, maxCameraSize, minCameraSize);
    }
}
