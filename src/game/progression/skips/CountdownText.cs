/// <summary>Writes time that is left in digits of one width, so that a ticking label stands still.</summary>
public static class CountdownText
{
    private const string MonoSpacing = "<mspace=0.55em>";

    public static string Of(TimeSpan left, bool withHours) =>
        withHours ? $@"{MonoSpacing}{(int)left.TotalHours:00}:{left:mm\:ss}" : $@"{MonoSpacing}{left:mm\:ss}";
}
