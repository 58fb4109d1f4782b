/// <summary>A table of clips by the values of an enum.</summary>
public sealed class SpineAnimationDataHolder<T>
    where T : struct, Enum
{
    public SpineAnimationData[] animations = [];

    public SpineAnimationData? GetAnimationByType(T value)
    {
        var name = value.ToString();
        var found = Array.Find(animations, animation => animation.animationType == name);
        if (found is null)
        {
            Log.Error("Platform animation not found " + name);
        }

        return found;
    }
}
