/// <summary>The tracks of the machine's skeleton. The holograms share the machine's own.</summary>
public enum MachineAnimTrack
{
    Machine = 0,
    LeftPlatform = 1,
    RightPlatform = 2,
}
