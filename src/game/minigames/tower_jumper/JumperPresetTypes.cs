/// <summary>The buildings there are to climb.</summary>
public enum JumperPresetTypes
{
    House,
}
