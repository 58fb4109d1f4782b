/*
 * Forwards each starting word to the chaining method of the same name on one shared empty pose,
 * yielding a plain Pose.
 */
namespace Moonvale.Platform;

/// <summary>Starts a pose; meant for <c>using static</c>. <see cref="PoseChaining"/> explains each word.</summary>
public static class Poses
{
    /// <summary>
    /// Shared by all callers; chaining copies it, so it stays without settings.
    /// </summary>
    public static Pose Rest { get; } = new();

    public static Pose Turn(string bone, float degrees) => Rest.Turn(bone, degrees);

    /// <summary>
    /// An axis left out is still set, to 0, and so overwrites an earlier one under And.
    /// </summary>
    public static Pose Move(string bone, float x = 0, float y = 0) => Rest.Move(bone, x, y);

    public static Pose Scale(string bone, float x, float y) => Rest.Scale(bone, x, y);

    public static Pose Scale(string bone, float factor) => Rest.Scale(bone, factor);

    /// <summary>
    /// Height 0.5 gives scales 2 and 0.5; height 0 would make the width infinite.
    /// </summary>
    public static Pose Squash(string bone, float height) => Rest.Squash(bone, height);

    public static Pose Show(string slot, string? attachment) => Rest.Show(slot, attachment);

    public static Pose Show(string slot) => Rest.Show(slot);

    public static Pose Hide(string slot) => Rest.Hide(slot);

    public static Pose Fade(string slot, float alpha) => Rest.Fade(slot, alpha);

    public static Pose Tint(string slot, Color color) => Rest.Tint(slot, color);

    public static Pose Reach(string end, float x, float y, bool bendOtherWay = false) =>
        Rest.Reach(end, x, y, bendOtherWay);
}
