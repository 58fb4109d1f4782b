/// <summary>The way in which a <see cref="SmallLightning"/> strikes.</summary>
public enum AppearType
{
    TopDown,
    BottomUp,
}
