/// <summary>What a second-chance card shows of her fall: her pictures before and after, and the platform she lands
/// on again. Content builds them with the card and hands them over whole.</summary>
public sealed record ContinueParts
{
    public required PopupParts Pictures { get; init; }

    public required UiImage Platform { get; init; }
}
