using System.Diagnostics.CodeAnalysis;

/// <summary>A base for plain objects that test true when they are present.</summary>
public class NullCheckable
{
    public static implicit operator bool([NotNullWhen(true)] NullCheckable? thing) => thing is not null;
}
