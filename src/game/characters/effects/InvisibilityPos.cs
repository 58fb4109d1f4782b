/// <summary>A place far from the room, where one see-through girl is really drawn.</summary>
public sealed class InvisibilityPos(Vector3 m_renderCamPos)
{
    public Vector3 Position => m_renderCamPos;
}
