/// <summary>The merge machine's pairs. Their order settles ties, and is the order of the hints.</summary>
public sealed class MatchingSchemeData(HintData[] combinations)
{
    public IReadOnlyList<HintData> Combinations => combinations;
}
