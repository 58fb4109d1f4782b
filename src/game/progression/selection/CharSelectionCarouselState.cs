/// <summary>What is moving the carousel.</summary>
public enum CharSelectionCarouselState
{
    IDLE,
    TOUCHED,
    INERTIA,
    SEEKING,
}
