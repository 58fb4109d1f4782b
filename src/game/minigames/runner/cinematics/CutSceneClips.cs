/// <summary>
/// The villain's entries of the girls' animations, which are optional there and needed here, and the pace of her gaits.
/// </summary>
public static class CutSceneClips
{
    public static T Required<T>(T? animation) where T : class =>
        animation ?? throw new InvalidOperationException("A cut-scene's clip is not set in the girls' animations.");

    /// <summary>
    /// The time scale at which a gait's feet move back along the floor exactly as fast as she travels, so that a foot
    /// that is down stays where it was put: a walk in from the screen's edge is longer on a wider screen, in the same
    /// time.
    /// </summary>
    /// <param name="clipSpeed">Units a second that a foot on the floor moves back in the clip, at time scale 1.</param>
    public static float Pace(float clipSpeed, float travelSpeed) => clipSpeed > 0 ? travelSpeed / clipSpeed : 1;

    /// <inheritdoc cref="Pace(float, float)"/>
    public static float Pace(float clipSpeed, float distance, float seconds) =>
        seconds > 0 ? Pace(clipSpeed, distance / seconds) : 1;
}
