/// <summary>One drawing of the list: its template under "Drawing/", its index and its coin price.</summary>
public sealed record DrawingData
{
    public required string templateName { get; init; }

    public required int paintingIndex { get; init; }

    /// <summary>0 or less for a free drawing.</summary>
    public required int drawingPrice { get; init; }

    public int PaintingIndex => paintingIndex;
}

/// <summary>The list of drawings, with indexes 0 to n - 1, each once.</summary>
public sealed record ColoringDrawingsData
{
    public required List<DrawingData> drawings { get; init; }

    public List<DrawingData> Drawings => drawings;

    public DrawingData? GetPaintingDataByIndex(int index) => drawings.Find(each => each.paintingIndex == index);
}

/// <summary>A colour of the palette, with the picture of its button.</summary>
public record PaletteColorData
{
    public required Color color { get; init; }

    public bool isLocked { get; init; }

    public Sprite? buttonImage { get; init; }
}

/// <summary>An effect of the palette: a material, and the colour of its sparkles.</summary>
public sealed record PaletteEffectData : PaletteColorData
{
    public required Material material { get; init; }
}

public sealed record ColoringPaletteData
{
    public required List<PaletteColorData> drawingColors { get; init; }

    public required List<PaletteEffectData> drawingEffects { get; init; }

    public List<PaletteColorData> DrawingColors => drawingColors;

    public List<PaletteEffectData> DrawingEffects => drawingEffects;
}
