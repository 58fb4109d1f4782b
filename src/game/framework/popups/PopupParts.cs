/// <summary>
/// What a popup shows of her and of the round: her live picture always, the results only where it has them.
/// </summary>
public sealed record PopupParts
{
    public required UiRawImage charImage { get; init; }

    /// <summary>The picture of her as she will be, on a popup that offers another go.</summary>
    public required UiRawImage? charImage2 { get; init; }

    public required UiText? score { get; init; }

    public required UiText? highscore { get; init; }

    public required UiText? coinsCollected { get; init; }
}
