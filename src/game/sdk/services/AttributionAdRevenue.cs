namespace Vexaloom;

/// <summary>One ad impression's revenue as the attribution service takes it.</summary>
public sealed record AttributionAdRevenue(string network, string currency, double amount)
{
    public string? ad_unit_id { get; init; }
    public string? ad_unit_name { get; init; }
    public string? impression_id { get; init; }
    public string? network_name { get; init; }
    public string? placement_name { get; init; }
    public string? ad_type { get; init; }
}
