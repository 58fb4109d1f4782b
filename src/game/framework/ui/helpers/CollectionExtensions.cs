/// <summary>Joining collections and drawing from them.</summary>
public static class CollectionExtensions
{
    /// <summary>The keys are looked up now; the lists they lead to are read when the result is walked.</summary>
    public static IEnumerable<TItem> AppendItemsFromDictionary<TKey, TItem>(
        this IEnumerable<TItem> destinationCollection,
        IReadOnlyDictionary<TKey, IReadOnlyList<TItem>> dictionary,
        IReadOnlyList<TKey> keys) => keys
        .Where(dictionary.ContainsKey)
        .Aggregate(destinationCollection, (joined, key) => joined.Concat(dictionary[key]));

    /// <summary>None for an empty list.</summary>
    public static T? GetRandomItemFromList<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Rng.Range(0, list.Count)];
}
