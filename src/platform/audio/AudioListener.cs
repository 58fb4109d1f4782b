namespace Moonvale.Platform;

/// <summary>
/// The ears. The one enabled last hears; while there is none, sound is heard from where the last was.
/// </summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listening = [];
    private static Vector3 lastPosition;

    internal static Vector3 Locate()
    {
        if (Listening.Count > 0)
        {
            lastPosition = Listening[^1].Owner.Position;
        }

        return lastPosition;
    }

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
