namespace Moonvale.Playtest;

/// <summary>A command line: plain words first, then options that each take at most one value.</summary>
internal sealed class Arguments(string[] all)
{
    public string[] Words { get; } = [.. all.TakeWhile(word => !IsOption(word))];

    public bool Has(string option) => all.Contains($"--{option}");

    public string? Text(string option) =>
        all.SkipWhile(word => word != $"--{option}").Skip(1).Take(1).FirstOrDefault(word => !IsOption(word));

    public int Number(string option, int otherwise) => Text(option) is { } text ? int.Parse(text) : otherwise;

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
