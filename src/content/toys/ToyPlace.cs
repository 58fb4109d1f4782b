namespace Moonvale.Content;

/// <summary>An item's spot in the home, which its record and its template both go by.</summary>
/// <param name="Extend">Added to its x when the room grows to take it in, so it is negative on the left.</param>
/// <param name="OnStage">It stands on the stage's deck, and its gift box on the floor in front.</param>
/// <param name="GiftShift">How far to the right of its x its gift box stands.</param>
/// <param name="GiftZ">How deep its gift box stands, where that is not at its own depth.</param>
public sealed record ToyPlace(
    string Name,
    float X,
    float Z,
    float Width,
    float Extend,
    bool OnStage = false,
    float GiftShift = 0,
    float? GiftZ = null)
{
    /// <summary>How far the stage's deck is above the floor.</summary>
    public const float DeckHeight = 0.5f;

    public string LoadPath => "ToyPrefabs/" + Name;

    public Vector3 Position => new(X, RoomBase.GetYFromZ(Z) + (OnStage ? DeckHeight : 0), Z);
}
