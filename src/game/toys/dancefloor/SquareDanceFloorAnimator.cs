/// <summary>Fades the squares of a floor in and out, each with a new picture every time.</summary>
public sealed class SquareDanceFloorAnimator : Component
{
    public required Light[] lightsRenderers;
    public required LightImage[] lightsImages;
    public Vector2 animationTimeRange;
    public Vector2 animationDelayRange;

    public void Play() => Array.ForEach(lightsRenderers, Glow);

    /// <remarks>Asked each time a square goes dark, so it looks without a closure.</remarks>
    public Sprite? GetRandomLightImage(int columnNumber)
    {
        foreach (var column in lightsImages)
        {
            if (column.columnNumber == columnNumber)
            {
                return column.images.GetRandomItemFromList();
            }
        }

        Log.Error($"Square dance floor lights image not found, column number: {columnNumber}");
        return null;
    }

    protected override void OnStart() => Play();

    private void Glow(Light light)
    {
        var (column, square) = light;
        (square.sprite, square.color) = (GetRandomLightImage(column), Color.White.WithAlpha(0));
        Tween.Fade(square, 1, Rng.Range(animationTimeRange))
            .Delay(Rng.Range(animationDelayRange))
            .PingPong()
            .OnRepeat(() => square.sprite = square.Alpha == 0 ? GetRandomLightImage(column) : square.sprite);
    }

    /// <summary>One square.</summary>
    public sealed record Light(int columnNumber, SpriteRenderer renderer);

    /// <summary>The pictures that fit the slant of one column.</summary>
    public sealed record LightImage(int columnNumber, Sprite[] images);
}
