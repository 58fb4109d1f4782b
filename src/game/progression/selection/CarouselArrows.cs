/// <summary>The arrows beside a row of portraits, which scroll it and so refer back to it.</summary>
public sealed record CarouselArrows
{
    public required ScrollArrow Left { get; init; }

    public required ScrollArrow Right { get; init; }
}
