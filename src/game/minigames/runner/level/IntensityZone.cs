namespace MiniGames.Runner;

/// <summary>A stretch of road from a distance on: how much it throws at her, and how fast she rides.</summary>
public sealed class IntensityZone(float minDistance, float difficultyModifier, float speedModifier)
{
    public float minDistance = minDistance;

    /// <summary>0 makes a rest zone.</summary>
    public float difficultyModifier = Maths.Clamp01(difficultyModifier);

    public float speedModifier = Maths.Clamp01(speedModifier);

    public float GetMinDistance() => minDistance;

    public float GetDifficultyModifier() => difficultyModifier;

    public float GetSpeedModifier() => speedModifier;
}
