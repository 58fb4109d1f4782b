/// <summary>The parts of a card that sells a reward, for its popup to switch between paying and watching.</summary>
public sealed record PaidOffer
{
    public required UiText Price { get; init; }

    public required SceneObject PayButton { get; init; }

    /// <summary>The card's own title, shown while it sells for coins.</summary>
    public required SceneObject PayTitle { get; init; }

    public required SceneObject WatchButton { get; init; }

    public required SceneObject WatchTitle { get; init; }
}
