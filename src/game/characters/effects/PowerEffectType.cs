/// <summary>The kinds of effect that a girl can carry.</summary>
public enum PowerEffectType
{
    PostRunner,
    Treadmill,
    Invisibility,
    SparkleGirl,
}
