namespace Moonvale.Tests;

/// <summary>What a journey can see of the clips that are played.</summary>
internal static class Watching
{
    public static string Pose(this GirlBehaviour girl) => girl.skeletonAnimation.ClipName ?? "";

    public static ClipPlayback Playing(this GirlBehaviour girl, AnimationTrack track = AnimationTrack.Movement) =>
        girl.skeletonAnimation.Player.Current((int)track)!;

    /// <summary>The clips that start on one of a puppet's tracks from now on.</summary>
    public static List<string> ClipsStarted(this Puppet puppet, int track = 0)
    {
        List<string> names = [];
        puppet.Player.Started += playback =>
        {
            if (playback.Track == track)
            {
                names.Add(playback.Clip.Name);
            }
        };
        return names;
    }
}
