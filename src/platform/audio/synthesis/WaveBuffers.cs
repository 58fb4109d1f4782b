namespace Moonvale.Platform;

/// <summary>
/// Room for the sounds that a render makes on its way to a clip, its notes above all: lent, given back once mixed in
/// and lent again, so that a tune of hundreds of notes asks the collector for a few dozen buffers, not for one a note.
/// </summary>
/// <remarks>
/// A thread keeps what is given back only while it renders a clip (<see cref="Keep"/>), and no more than
/// <see cref="MostKept"/>; as the clip is packed, the room goes with it. Kept from clip to clip on the rendering
/// threads, it spared more garbage but held 30 to 40 MB more through the room's first build. Outside a render a sound
/// has an array of its own, and giving it back does nothing. Buffers come in sizes an eighth of a power of two apart,
/// so that notes of about one length share them.
/// </remarks>
internal static class WaveBuffers
{
    private const int Smallest = 256;
    private const int LargerSizes = 4;

    // About what a long tune's notes take at once.
    private const long MostKept = 12 << 20;

    [ThreadStatic]
    private static Shelf? shelf;

    /// <summary>Keeps what is given back on this thread for the next sounds, until the last keeping ends.</summary>
    public static Keeping Keep()
    {
        (shelf ??= new()).Depth++;
        return new Keeping(shelf);
    }

    /// <summary>A working object that a render's parts share, as a packer's scratch, kept while it goes on.</summary>
    public static T Shared<T>()
        where T : class, new()
    {
        if (shelf is null)
        {
            return new T();
        }

        if (!shelf.Shared.TryGetValue(typeof(T), out var kept))
        {
            shelf.Shared[typeof(T)] = kept = new T();
        }

        return (T)kept;
    }

    /// <summary>A buffer of at least <paramref name="length"/> samples, the first of them silent.</summary>
    /// <param name="lent">Whether it came from the shelf and is to be given back.</param>
    public static float[] Lend(int length, out bool lent)
    {
        lent = shelf is not null;
        if (shelf is null)
        {
            return new float[length];
        }

        int size = SizeFor(length);
        var buffer = shelf.Take(size) ?? new float[size];
        buffer.AsSpan(0, length).Clear();
        return buffer;
    }

    /// <summary>Puts a lent buffer back for the next sound made on this thread. Nothing may use it after.</summary>
    public static void GiveBack(float[] buffer) => shelf?.Put(buffer);

    internal static int SizeFor(int length)
    {
        if (length <= Smallest)
        {
            return Smallest;
        }

        int step = 1 << (31 - int.LeadingZeroCount(length - 1) - 3);
        return (length + step - 1) / step * step;
    }

    public readonly struct Keeping(Shelf kept) : IDisposable
    {
        public void Dispose()
        {
            if (--kept.Depth == 0 && shelf == kept)
            {
                shelf = null;
            }
        }
    }

    internal sealed class Shelf
    {
        private readonly Dictionary<int, Stack<float[]>> bySize = [];
        private long kept;

        public Dictionary<Type, object> Shared { get; } = [];

        public int Depth { get; set; }

        // A buffer a few sizes larger serves as well, and a score's notes keep their room until the piece is done.
        public float[]? Take(int size)
        {
            for (int larger = 0; larger <= LargerSizes; larger++, size = SizeFor(size + 1))
            {
                if (bySize.TryGetValue(size, out var stack) && stack.TryPop(out var buffer))
                {
                    kept -= buffer.Length * sizeof(float);
                    return buffer;
                }
            }

            return null;
        }

        public void Put(float[] buffer)
        {
            if (kept + buffer.Length * sizeof(float) > MostKept)
            {
                return;
            }

            kept += buffer.Length * sizeof(float);
            if (!bySize.TryGetValue(buffer.Length, out var stack))
            {
                bySize[buffer.Length] = stack = new();
            }

            stack.Push(buffer);
        }
    }
}
