namespace Moonvale.Platform;

/// <summary>Remembers which colliders touched in the last step, to tell enter from stay and to notice exits.</summary>
internal sealed class PairLog<T>(Action<T, T> enter, Action<T, T> stay, Action<T, T>? exit = null)
    where T : Component
{
    private Pairs current = new();
    private Pairs previous = new();

    public void Note(T a, T b) => current.Add(a, b);

    /// <summary>Tells both sides of every pair, and starts a new step.</summary>
    public void Report()
    {
        foreach (var (a, b) in previous.InOrder)
        {
            if (!current.Contains(a, b))
            {
                TellExit(a, b);
                TellExit(b, a);
            }
        }

        foreach (var (a, b) in current.InOrder)
        {
            var news = previous.Contains(a, b) ? stay : enter;
            TellTouch(news, a, b);
            TellTouch(news, b, a);
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    // An earlier listener may have switched off or destroyed either side.
    private static void TellTouch(Action<T, T> news, T self, T other)
    {
        if (self.Exists() && other.Exists() && self.Owner.ActiveInTree)
        {
            news(self, other);
        }
    }

    private void TellExit(T self, T other)
    {
        if (exit is not null)
        {
            TellTouch(exit, self, other);
        }
    }

    private sealed class Pairs
    {
        private readonly HashSet<(T, T)> known = [];

        public List<(T, T)> InOrder { get; } = [];

        public bool Contains(T a, T b) => known.Contains((a, b)) || known.Contains((b, a));

        public void Add(T a, T b)
        {
            if (!known.Contains((b, a)) && known.Add((a, b)))
            {
                InOrder.Add((a, b));
            }
        }

        public void Clear()
        {
            known.Clear();
            InOrder.Clear();
        }
    }
}
