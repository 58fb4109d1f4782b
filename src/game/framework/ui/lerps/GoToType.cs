/// <summary>How a <see cref="GoToTarget"/> closes in.</summary>
public enum GoToType
{
    SMOOTH_DAMP,
    LERP,
}
