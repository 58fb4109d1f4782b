namespace Vexaloom;

/// <summary>Names one place in the game where an ad could be asked for.</summary>
public sealed record AdLocationKeyword(string keyword)
{
    public string getKeyword() => keyword;
}
