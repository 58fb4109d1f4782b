namespace Moonvale.Platform;

/// <summary>What the game loads by path. Content fills it; each thing is made on first use, then shared.</summary>
public static class Resources
{
    private static readonly Dictionary<string, List<Entry>> Entries = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Every registered path, in stable order.</summary>
    public static IEnumerable<string> Paths => Entries.Keys.Order(StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers a shared asset. A path holds one thing of each type: the one added last.</summary>
    public static void Add<T>(string path, Func<T> make)
        where T : class
    {
        if (!Entries.TryGetValue(path, out var entries))
        {
            Entries[path] = entries = [];
        }

        entries.RemoveAll(entry => entry.Type == typeof(T));
        entries.Add(new Entry(typeof(T), make));
    }

    /// <summary>Registers an object template, to be loaded as a <see cref="Template"/>.</summary>
    public static void AddTemplate(string path, Template template) => Add(path, () => template);

    public static T Load<T>(string path)
        where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at resource path \"{path}\".");

    /// <summary>Loads what may be missing.</summary>
    public static T? Find<T>(string path)
        where T : class
    {
        if (Entries.TryGetValue(path.Replace('\\', '/'), out var entries))
        {
            foreach (var entry in entries)
            {
                if (entry.Type.IsAssignableTo(typeof(T)))
                {
                    return (T)entry.Load();
                }
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Load{T}"/>, a missing path fails at once and by name.</summary>
    public static ResourceRequest<T> LoadAsync<T>(string path)
        where T : class => new(Load<T>(path));

    /// <summary>Everything of a type directly in a folder, ordered by name.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder == "" ? "" : folder.TrimEnd('/') + "/";
        return
        [
            .. Paths
                .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .Where(path => path.IndexOf('/', prefix.Length) < 0)
                .Select(Find<T>)
                .OfType<T>(),
        ];
    }

    /// <summary>Lets go of the pixels of big pictures that are no longer shown. Every asset stays usable.</summary>
    public static void ReleaseUnused() => PictureStore.AskRelease();

    private sealed class Entry(Type type, Func<object> make)
    {
        private object? asset;

        public Type Type => type;

        public object Load()
        {
            asset ??= make();
            if (asset is Sprite sprite)
            {
                PictureStore.Prepare(sprite);
            }

            return asset;
        }
    }
}
