/// <summary>A girl's tracks: the body, the face, and all of her, which plays on the body's track.</summary>
public enum AnimationTrack
{
    Movement = 0,
    Emotion = 1,
    Full = 2,
}
