namespace Vexaloom;

/// <summary>One ad impression and what it earned.</summary>
public sealed class ImpressionData
{
    public string ad_platform = "";
    public string ad_source = "";
    public string ad_unit_name = "";
    public string ad_format = "";
    public string currency = "";
    public double value;
}
