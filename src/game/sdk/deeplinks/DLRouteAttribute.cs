namespace Vexaloom.DeepLinking;

/// <summary>Declares a controller's method as the handler of a route. Its parameters are filled by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DLRouteAttribute(string? route = "") : Attribute
{
    public string route { get; } = route ?? "";
}
