/*
 * Keeps four lists of components, one for first-frame callbacks and three for the repeated ones,
 * and calls them in run order. A component enters through Enlist when it is enabled, waits in
 * Starts, and is enlisted again by StartIfDue, which moves it on to the update lists. Disabling
 * removes nothing here: the next pass over a list drops whatever is not running.
 */
using System.Reflection;

namespace Moonvale.Platform;

/// <summary>The per-frame lists. They hold only running components that override the callback.</summary>
internal static class Callbacks
{
    private static readonly Roll Starts = new(Callback.Start);
    private static readonly Roll FixedUpdates = new(Callback.FixedUpdate);
    private static readonly Roll Updates = new(Callback.Update);
    private static readonly Roll LateUpdates = new(Callback.LateUpdate);

    public static void Enlist(Component component, bool started)
    {
        if (!started)
        {
            Starts.Add(component);
            return;
        }

        FixedUpdates.AddIfItOverrides(component);
        Updates.AddIfItOverrides(component);
        LateUpdates.AddIfItOverrides(component);
    }

    /// <summary>Also starts whatever these first-frame callbacks bring to life.</summary>
    public static void RunStarts()
    {
        while (Starts.TakeInNewcomers())
        {
            foreach (var component in Starts.Members)
            {
                // Cleared before the start attempt, so a component that is disabled by now can be
                // listed again when it is next enabled.
                component.Listed &= ~Callback.Start;
                component.StartIfDue();
            }

            Starts.Members.Clear();
        }
    }

    public static void RunFixedUpdates() => FixedUpdates.Run();

    public static void RunUpdates() => Updates.Run();

    public static void RunLateUpdates() => LateUpdates.Run();

    /// <summary>Components by run order, then by arrival. Newcomers wait outside while it is being run.</summary>
    private sealed class Roll(Callback callback)
    {
        private readonly List<Component> newcomers = [];
        private readonly Dictionary<Type, bool> overriders = [];

        public List<Component> Members { get; } = [];

        public void Add(Component component)
        {
            if ((component.Listed & callback) == 0)
            {
                component.Listed |= callback;
                newcomers.Add(component);
            }
        }

        public void AddIfItOverrides(Component component)
        {
            var type = component.GetType();
            if (!overriders.TryGetValue(type, out var overrides))
            {
                // Callback.Update looks up "OnUpdate", so enum names and method names must match.
                // An override in an intermediate base class counts too, and the answer is cached
                // per type.
                var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
                overriders[type] = overrides = method!.DeclaringType != typeof(Component);
            }

            if (overrides)
            {
                Add(component);
            }
        }

        public bool TakeInNewcomers()
        {
            foreach (var component in newcomers)
            {
                var place = Members.Count;
                // Stepping back only past higher orders keeps equals in arrival order: with 0, 0,
                // 5 listed, a new 0 goes in at index 2.
                while (place > 0 && Members[place - 1].RunOrder > component.RunOrder)
                {
                    place--;
                }

                Members.Insert(place, component);
            }

            newcomers.Clear();
            return Members.Count > 0;
        }

        public void Run()
        {
            TakeInNewcomers();
            var kept = 0;
            for (var i = 0; i < Members.Count; i++)
            {
                var component = Members[i];
                if (component.IsRunning)
                {
                    // Survivors slide down over dropped entries; kept never exceeds i, so no
                    // unvisited component is overwritten. Callbacks can enlist others meanwhile,
                    // since those go to newcomers.
                    Members[kept++] = component;
                    component.Call(callback);
                }
                else
                {
                    component.Listed &= ~callback;
                }
            }

            Members.RemoveRange(kept, Members.Count - kept);
        }
    }
}
