/// <summary>Which of the three voices a girl babbles in.</summary>
public enum GirlVoiceType
{
    ATypeVoice = 0,
    BTypeVoice = 1,
    CTypeVoice = 2,
}
