/// <summary>
/// Names the painting tools and palette tabs that the interface's events carry.
/// </summary>
public enum PaintingTools
{
    Pencil = 0,
    Brush = 1,
    Bucket = 2,
}

public enum PaletteTypes
{
    Color = 0,
    Effect = 1,
}
