/// <summary>The merge machine's pods, the first pod first, and the hint that tells which pair makes whom.</summary>
public sealed record MachineParts
{
    public required List<MachinePod> Pods { get; init; }

    public required PopupMatchingHint Hint { get; init; }
}
