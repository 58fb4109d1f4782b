using System.Reflection;
using System.Runtime.Loader;

namespace Moonvale.Playtest;

/// <summary>Loads our own assemblies once more, so that every static field starts as in a new process.</summary>
public sealed class FreshStatics() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    /// <summary>The same type as this context sees it.</summary>
    public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!;

    /// <summary>The same method as this context sees it.</summary>
    public MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)LoadFromAssemblyName(method.Module.Assembly.GetName())
            .ManifestModule.ResolveMethod(method.MetadataToken)!;

    /// <summary>Carries a value over. Our own enums are converted; anything else must be of a library's type.</summary>
    public object? Carry(object? value) => value is Enum member && IsOurs(member.GetType().Assembly.GetName())
        ? Enum.ToObject(Twin(member.GetType()), Convert.ToInt64(member))
        : value;

    public void Dispose() => Unload();

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Moonvale.", StringComparison.Ordinal);
}
