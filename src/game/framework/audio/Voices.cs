/// <summary>The timbres in which the girls babble.</summary>
public enum Voices
{
    Generic,
    AVoice,
    BVoice,
    CVoice,
}
