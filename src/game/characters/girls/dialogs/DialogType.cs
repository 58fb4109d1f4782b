/// <summary>Both girls act at once, or they take turns.</summary>
public enum DialogType
{
    Short = 0,
    Long = 1,
}
