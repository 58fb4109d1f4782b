/// <summary>The toys that appear without a gift box.</summary>
public enum SpecialToyType
{
    JumperPortal = 0,
}
