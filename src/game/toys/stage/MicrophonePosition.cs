namespace Moonvale.Toys.DanceStage;

/// <summary>The lead singer stands in front, and dances differently from those behind.</summary>
public enum MicrophonePosition
{
    Front = 0,
    Back = 1,
}
