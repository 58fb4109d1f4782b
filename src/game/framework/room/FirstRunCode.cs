using System.Reflection;
using System.Runtime.CompilerServices;

/// <summary>
/// Compiles the game's code on a worker while the first room of a run loads. A finished game's room runs most of it as
/// it loads, and has only what it meets later compiled; a new one meets much of it first when the first girl hatches,
/// and compiling it then doubles those frames.
/// </summary>
public static class FirstRunCode
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static bool started;

    /// <summary>Once, and only in a live window: elsewhere no frame waits for the compiler.</summary>
    public static void PrepareInBackground()
    {
        if (started || !Display.IsLive)
        {
            return;
        }

        started = true;
        _ = Task.Run(PrepareAll);
    }

    /// <summary>
    /// Once, as above, but only the code of the components of these objects and their children, and of the types they
    /// derive from, for a room that runs the rest as it loads: its popups, say, which first run as one opens.
    /// </summary>
    public static void PrepareInBackground(IEnumerable<SceneObject> objects)
    {
        if (!started && Display.IsLive)
        {
            started = true;
            Type[] types =
            [
                .. objects.SelectMany(each => each.AllInChildren<Component>(includeInactive: true))
                    .Select(component => component.GetType()).Distinct(),
            ];
            _ = Task.Run(() =>
            {
                foreach (var type in types.SelectMany(Lineage).Distinct())
                {
                    Prepare(type);
                }
            });
        }
    }

    internal static void PrepareAll()
    {
        var game = typeof(FirstRunCode).Assembly;
        Prepare(typeof(World).Assembly);
        Prepare(game);

        // The content built on the game, but not the host that runs it, whose code has run by now.
        foreach (var content in AppDomain.CurrentDomain.GetAssemblies().Where(a => a != Assembly.GetEntryAssembly()
                     && a.GetReferencedAssemblies().Any(name => name.Name == game.GetName().Name)))
        {
            Prepare(content);
        }

        // A new game has no gifts, so the first girl's boxes would be the first to put a gift into JSON.
        _ = Json.Write(new GiftList { list = [new GiftData()] });
    }

    /// <summary>Compiles what can be compiled ahead: not abstract methods, nor those open to type arguments.</summary>
    private static void Prepare(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            Prepare(type);
        }
    }

    private static void Prepare(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            return;
        }

        foreach (var method in type.GetMethods(Declared).Where(HasBody))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        foreach (var constructor in type.GetConstructors(Declared))
        {
            RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
        }
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
        {
            yield return each;
        }
    }

    private static bool HasBody(MethodInfo method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}
