/// <summary>Hands out far-away places, so that no see-through girl shows in another's picture.</summary>
public sealed class InvisibilityManager
{
    private readonly Vector3 m_initialPosition = new(0, 10000, 0);
    private readonly float m_offset = 15;
    private readonly List<InvisibilityPos> m_invisibleGirlsPositions = [];

    public static InvisibilityManager Instance { get; } = new();

    /// <summary>A new place. It is never given back.</summary>
    public InvisibilityPos GetInvisibility()
    {
        var place = new InvisibilityPos(m_invisibleGirlsPositions is [.., var last]
            ? last.Position + (Vector3.UnitX * m_offset)
            : m_initialPosition);
        m_invisibleGirlsPositions.Add(place);
        return place;
    }
}
