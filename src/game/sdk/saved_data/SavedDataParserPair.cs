namespace Vexaloom;

/// <summary>One key and its value.</summary>
public sealed class SavedDataParserPair
{
    public string k = "";
    public string v = "";
}
