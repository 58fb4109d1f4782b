using System.Diagnostics.CodeAnalysis;

namespace Moonvale.Platform;

/// <summary>Something that can be gone while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for "there, and not destroyed".</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
