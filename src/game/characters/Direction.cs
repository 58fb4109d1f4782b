/// <summary>The side that somebody faces or stands on.</summary>
public enum Direction
{
    Right = 0,
    Left = 1,
}
