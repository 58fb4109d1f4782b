/// <summary>The merge machine's pairs. Their order settles ties, and is the order of the hints.</summary>
public sealed class MatchingSchemeData(HintData[] combinations)
{
    public IReadOnlyList<HintData> Combinations => combinations;

    /// <summary>The girl whom two make, in either order, or None.</summary>
    public GirlTypes TryMatch(GirlTypes type1, GirlTypes type2) => type1 == type2
        ? GirlTypes.None
        : Array.Find(combinations, pair => (pair.type1, pair.type2) == (type1, type2)
            || (pair.type2, pair.type1) == (type1, type2))?.result ?? GirlTypes.None;
}
