namespace Vexaloom;

/// <summary>The border to one of the maker's native libraries, which is called by method name.</summary>
public interface INativeCalls
{
    object? Activity => null;

    object? ApplicationContext => null;

    /// <summary>The target is a class's full name, or an object that an earlier call returned.</summary>
    object? Call(object target, string method, params object?[] arguments);
}
