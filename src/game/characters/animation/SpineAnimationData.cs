/// <summary>A clip and its track, filed under the name of an enum value.</summary>
public sealed class SpineAnimationData
{
    public required string animationType;
    public required Clip animationReference;
    public int trackIndex;

    public Clip Animation => animationReference;

    public int TrackIndex => trackIndex;
}
