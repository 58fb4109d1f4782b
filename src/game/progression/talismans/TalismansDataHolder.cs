namespace Moonvale.Talismans;

/// <summary>Every girl's talisman, in the closet's order: the special girls' come last.</summary>
public sealed class TalismansDataHolder
{
    /// <summary>The special girls' shelf, in its order.</summary>
    public static readonly GirlTypes[] SpecialGirls =
        [GirlTypes.IceGirl, GirlTypes.GiraffeGirl, GirlTypes.BlackPantherGirl];

    /// <summary>The girl whose arrival changes the special shelf.</summary>
    public const GirlTypes ExtraGirl = GirlTypes.DiamondGirl;

    public required TalismanData[] talismansData;

    public TalismanData[] TalismansData => talismansData;

    /// <summary>All but the special girls' first group; the extra girl stays in.</summary>
    public List<TalismanData> GetRegularGirlsTalismansData() =>
        [.. talismansData.Where(data => !SpecialGirls.Contains(data.girlType))];

    public List<TalismanData> GetSpecialGirlsTalismansData() => Gather(SpecialGirls);

    public List<TalismanData> GetExtraGirlTalismansData() => Gather([ExtraGirl]);

    public TalismanData? GetTalismanDataByGirlType(GirlTypes girlType)
    {
        var found = Array.Find(talismansData, data => data.girlType == girlType);
        if (found is null)
        {
            Log.Error($"TalismansDataHolder: talisman not found, girl type: {girlType}");
        }

        return found;
    }

    public int GetTalismanDataIndexByGirlType(GirlTypes girlType, int defaultValue)
    {
        var index = Array.FindIndex(talismansData, data => data.girlType == girlType);
        return index < 0 ? defaultValue : index;
    }

    private List<TalismanData> Gather(GirlTypes[] girls)
    {
        var found = new List<TalismanData>();
        foreach (var girl in girls)
        {
            if (Array.Find(talismansData, data => data.girlType == girl) is { } data)
            {
                found.Add(data);
            }
            else
            {
                Log.Error($"TalismansDataHolder: no talisman for the special girl {girl}");
            }
        }

        return found;
    }
}
