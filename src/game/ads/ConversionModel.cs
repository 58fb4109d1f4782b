using System.Text.Json;

namespace Vexaloom;

/// <summary>The own network's model of which levels of play count as conversions.</summary>
public sealed class ConversionModel
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, IncludeFields = true };

    public string? name;
    public string? keyword;
    public string? ad_type;
    public List<ConversionLevel> levels = [];

    public override string ToString() => JsonSerializer.Serialize(this, Indented);
}

/// <summary>One level of a conversion model.</summary>
public sealed class ConversionLevel
{
    public string? keyword;
    public string? link;
}
