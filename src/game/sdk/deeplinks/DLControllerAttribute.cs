/*
 * Marks controller classes and serves as the dictionary key by which a link's scheme and authority
 * lead to their routes.
 */
namespace Vexaloom.DeepLinking;

/// <summary>Declares a class as the controller of the links of one authority.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DLControllerAttribute(string? authority) : Attribute
{
    public const string Scheme = "appdl";

    public string scheme { get; private init; } = Scheme;

    public string authority { get; } = authority ?? "";

    public static explicit operator DLControllerAttribute(Uri link) => new(link.Authority) { scheme = link.Scheme };

    public override bool Equals(object? obj) =>
        obj is DLControllerAttribute other && other.scheme == scheme && other.authority == authority;

    /// <summary>
    /// Uses the same two fields as Equals, so equal keys hash alike; the sum may wrap.
    /// </summary>
    public override int GetHashCode() => unchecked(scheme.GetHashCode() + authority.GetHashCode());
}
