/// <summary>What the merge machine says of the pair in its pods.</summary>
public enum MachineResults
{
    Waiting = 0,
    Correct = 1,
    Wrong = 2,
}
