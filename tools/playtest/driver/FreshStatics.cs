using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Moonvale.Playtest;

/// <summary>Loads our own assemblies once more, so that every static field starts as in a new process.</summary>
public sealed class FreshStatics : AssemblyLoadContext
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Runs a lambda's twin in this context.</summary>
    /// <remarks>
    /// It sees copies of what it captured, so hand results out in a list or the like. Library types and our enums and
    /// lambdas cross over; any other object of ours arrives as null.
    /// </remarks>
    public void Run(Action lambda) => ((Action)Carry(lambda, [])!)();

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Moonvale.", StringComparison.Ordinal);

    private static bool IsOurs(Type type) => IsOurs(type.Assembly.GetName())
        || type.GenericTypeArguments.Any(IsOurs) || (type.IsArray && IsOurs(type.GetElementType()!));

    private object? Carry(object? value, Dictionary<object, object> carried) => value switch
    {
        null => null,
        Delegate lambda when IsOurs(lambda.Method.DeclaringType!) => Twin(lambda.Method).CreateDelegate(
            TwinOfAny(lambda.GetType()), Carry(lambda.Target, carried) ?? Blank(lambda.Target)),
        _ when !IsOurs(value.GetType()) => value,
        Enum member => Enum.ToObject(Twin(member.GetType()), Convert.ToInt64(member)),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CarryCaptures(value, carried),
        _ => null,
    };

    private object CarryCaptures(object closure, Dictionary<object, object> carried)
    {
        if (!carried.TryGetValue(closure, out var twin))
        {
            carried[closure] = twin = Blank(closure)!;
            foreach (var field in closure.GetType().GetFields(Fields))
            {
                twin.GetType().GetField(field.Name, Fields)!.SetValue(twin, Carry(field.GetValue(closure), carried));
            }
        }

        return twin;
    }

    private object? Blank(object? like) =>
        like is null ? null : RuntimeHelpers.GetUninitializedObject(Twin(like.GetType()));

    private Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!;

    private MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)LoadFromAssemblyName(method.Module.Assembly.GetName())
            .ManifestModule.ResolveMethod(method.MetadataToken)!;

    private Type TwinOfAny(Type type) => type.IsConstructedGenericType
        ? TwinOfAny(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinOfAny)])
        : IsOurs(type) ? Twin(type) : type;
}
