using System.Diagnostics.CodeAnalysis;

namespace Moonvale.Platform;

/// <summary>The one test for "there, and not destroyed".</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
