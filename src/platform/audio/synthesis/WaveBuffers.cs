using System.Runtime.InteropServices;

namespace Moonvale.Platform;

/// <summary>
/// Room for the sounds that a render makes on its way to a clip, its notes above all: lent, given back once mixed in
/// and lent again, so that a tune of hundreds of notes asks for a few dozen buffers, not for one a note.
/// </summary>
/// <remarks>
/// A thread keeps what is given back only while it renders a clip (<see cref="Keep"/>), and no more than
/// <see cref="MostKept"/>; as the clip is packed, the room goes with it. Kept from clip to clip on the rendering
/// threads, it spared more garbage but held 30 to 40 MB more through the room's first build. A wave's room lies
/// outside the collector's heap (<see cref="Room"/>) and goes back to the system as the keeping ends: in the
/// collector's, a long tune's samples and notes lived just long enough to be carried into its older generations, where
/// they stayed as garbage until the next full collection. Outside a render a sound has an array of its own, and giving
/// it back does nothing. Buffers come in sizes an eighth of a power of two apart, so that notes of about one length
/// share them.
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
    /// <remarks>As it ends, every room lent within it goes back to the system, given back or not.</remarks>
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

    /// <summary>An array of at least <paramref name="length"/> numbers, the first of them nought.</summary>
    /// <param name="lent">Whether it came from the shelf and is to be given back.</param>
    public static float[] Lend(int length, out bool lent)
    {
        lent = shelf is not null;
        if (shelf is null)
        {
            return new float[length];
        }

        int size = SizeFor(length);
        var buffer = shelf.TakeArray(size) ?? new float[size];
        buffer.AsSpan(0, length).Clear();
        return buffer;
    }

    /// <summary>Puts a lent array back for the next sound made on this thread. Nothing may use it after.</summary>
    public static void GiveBack(float[] buffer) => shelf?.PutArray(buffer);

    /// <summary>
    /// Room for a wave of <paramref name="length"/> samples, silent, while this thread keeps what is given back; none
    /// outside a keeping.
    /// </summary>
    public static Room? LendRoom(int length)
    {
        if (shelf is null)
        {
            return null;
        }

        int size = SizeFor(length);
        var room = shelf.TakeRoom(size);
        if (room is null)
        {
            return shelf.Make(size);
        }

        room.Samples(length).Clear();
        return room;
    }

    /// <summary>
    /// Puts lent room back for the next sound made in its keeping. Nothing may use it after. Given back on another
    /// thread, it waits for its own keeping's end.
    /// </summary>
    public static void GiveBack(Room room)
    {
        if (room.Owner == shelf)
        {
            shelf?.PutRoom(room);
        }
    }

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
        /// <summary>The bytes of room made within it so far and not yet given back to the system.</summary>
        public long RoomBytes => kept.RoomBytes;

        public void Dispose()
        {
            if (--kept.Depth == 0 && shelf == kept)
            {
                shelf = null;
                kept.Empty();
            }
        }
    }

    /// <summary>
    /// Samples outside the collector's heap: a long tune's are megabytes, wanted only until the clip is packed. Once
    /// its keeping is over, any wave still over it fails as it is used, rather than read what is no longer its own.
    /// </summary>
    internal sealed unsafe class Room(Shelf owner, float* samples, int capacity, bool ownsBlock)
    {
        private float* samples = samples;

        public int Capacity { get; } = capacity;

        public Shelf Owner { get; } = owner;

        /// <summary>Whether its samples have a block of their own, given back to the system as it is freed.</summary>
        public bool OwnsBlock { get; } = ownsBlock;

        public long Bytes => (long)Capacity * sizeof(float);

        public Span<float> Samples(int length)
        {
            ObjectDisposedException.ThrowIf(samples == null, this);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(length, Capacity);
            return new Span<float>(samples, length);
        }

        public void Free()
        {
            if (OwnsBlock)
            {
                NativeMemory.Free(samples);
            }

            samples = null;
        }
    }

    internal sealed unsafe class Shelf
    {
        // Small rooms are cut from slabs, each of which the C library maps apart: made one by one in its heap, they
        // left holes there as they went, which it did not give back.
        private const int SlabBytes = 1 << 20;
        private const int MostFromSlab = SlabBytes / 4;

        private readonly Dictionary<int, Stack<float[]>> arrays = [];
        private readonly Dictionary<int, Stack<Room>> rooms = [];
        private readonly HashSet<Room> made = [];
        private readonly List<nint> slabs = [];
        private long slabUsed = SlabBytes;
        private long kept;

        public Dictionary<Type, object> Shared { get; } = [];

        public int Depth { get; set; }

        public long RoomBytes { get; private set; }

        public Room Make(int size)
        {
            long bytes = (long)size * sizeof(float);
            Room room;
            if (bytes >= MostFromSlab)
            {
                room = new Room(this, (float*)NativeMemory.AllocZeroed((nuint)bytes), size, ownsBlock: true);
                RoomBytes += bytes;
            }
            else
            {
                if (slabUsed + bytes > SlabBytes)
                {
                    slabs.Add((nint)NativeMemory.Alloc(SlabBytes));
                    slabUsed = 0;
                    RoomBytes += SlabBytes;
                }

                room = new Room(this, (float*)(slabs[^1] + (nint)slabUsed), size, ownsBlock: false);
                room.Samples(size).Clear();
                slabUsed += bytes;
            }

            made.Add(room);
            return room;
        }

        // A buffer a few sizes larger serves as well, and a score's notes keep their room until the piece is done.
        public float[]? TakeArray(int size) => Take(arrays, size, buffer => buffer.Length * sizeof(float));

        public Room? TakeRoom(int size) => Take(rooms, size, room => room.Bytes);

        public void PutArray(float[] buffer)
        {
            if (!Fits(buffer.Length * sizeof(float)))
            {
                return;
            }

            Put(arrays, buffer.Length, buffer);
        }

        public void PutRoom(Room room)
        {
            if (!Fits(room.Bytes))
            {
                // Cut from a slab, it waits for the slab to go.
                if (room.OwnsBlock)
                {
                    made.Remove(room);
                    RoomBytes -= room.Bytes;
                    room.Free();
                }

                return;
            }

            Put(rooms, room.Capacity, room);
        }

        /// <summary>Gives every room made back to the system, and lets go of all that is kept.</summary>
        public void Empty()
        {
            foreach (var room in made)
            {
                room.Free();
            }

            foreach (var slab in slabs)
            {
                NativeMemory.Free((void*)slab);
            }

            made.Clear();
            slabs.Clear();
            slabUsed = SlabBytes;
            RoomBytes = 0;
            rooms.Clear();
            arrays.Clear();
            Shared.Clear();
            kept = 0;
        }

        private static void Put<T>(Dictionary<int, Stack<T>> bySize, int size, T buffer)
        {
            if (!bySize.TryGetValue(size, out var stack))
            {
                bySize[size] = stack = new();
            }

            stack.Push(buffer);
        }

        private bool Fits(long bytes)
        {
            if (kept + bytes > MostKept)
            {
                return false;
            }

            kept += bytes;
            return true;
        }

        private T? Take<T>(Dictionary<int, Stack<T>> bySize, int size, Func<T, long> bytes)
            where T : class
        {
            for (int larger = 0; larger <= LargerSizes; larger++, size = SizeFor(size + 1))
            {
                if (bySize.TryGetValue(size, out var stack) && stack.TryPop(out var buffer))
                {
                    kept -= bytes(buffer);
                    return buffer;
                }
            }

            return null;
        }
    }
}
