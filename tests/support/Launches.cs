using System.Reflection;

namespace Moonvale.Tests;

/// <summary>Several launches of the engine on the same folders, for a plain fact about what survives a restart.</summary>
public sealed class Launches : IDisposable
{
    private readonly ScratchFolder root = new();

    public Folders Folders => Folders.Under(root.Path);

    /// <summary>Runs a static lambda with fresh statics. It gets the folders' root, and starts the engine itself.</summary>
    public void Run(Action<string> launch)
    {
        using var fresh = new FreshStatics();
        var twin = fresh.Twin(launch.Method);
        var holder = twin.IsStatic ? null : Activator.CreateInstance(twin.DeclaringType!, nonPublic: true);
        twin.Invoke(holder, BindingFlags.DoNotWrapExceptions, null, [root.Path], null);
    }

    public void Dispose() => root.Dispose();
}
