namespace Vexaloom;

/// <summary>
/// The first child-safe ad network, in process: one side for interstitials and one for videos, addressed by
/// placement id. It takes every call, has no ad and raises nothing; a test replaces it with one that answers.
/// </summary>
public class Kids3Sdk
{
    private const string Service = "kids3";

    /// <summary>What the network tells a side's handler about one placement.</summary>
    public enum Event
    {
        Loaded,
        Empty,
        FailedToLoad,
        AlreadyLoaded,
        Shown,
        FailedToShow,
        Clicked,
        Ended,
        Closed,
    }

    public Kids3Sdk()
    {
        Interstitials = new Side(this, "interstitial");
        Videos = new Side(this, "video");
    }

    public static Kids3Sdk Instance { get; set; } = new();

    public Side Interstitials { get; }

    public Side Videos { get; }

    public virtual void Init(bool enabled) => Note("", nameof(Init), (nameof(enabled), enabled));

    /// <summary>Whether the network has an ad of this kind for the placement.</summary>
    protected virtual bool HasAd(string kind, int placement) => false;

    private static void Note(string kind, string name, params (string Name, object? Value)[] arguments) =>
        ServiceCalls.Note(Service, kind == "" ? name : kind + "." + name, arguments);

    /// <summary>One kind of ad of the network.</summary>
    public sealed class Side(Kids3Sdk network, string kind)
    {
        public Action<int, Event>? handler { get; private set; }

        public void SetConfigurationProduction() => Note(kind, nameof(SetConfigurationProduction));

        public void DisableTestMode() => Note(kind, nameof(DisableTestMode));

        public void SetOrientationLandscape() => Note(kind, nameof(SetOrientationLandscape));

        public void EnableCloseButtonWithWarning() => Note(kind, nameof(EnableCloseButtonWithWarning));

        public void DisableCloseButton() => Note(kind, nameof(DisableCloseButton));

        public void SetCallback(Action<int, Event> callback)
        {
            handler = callback;
            Note(kind, nameof(SetCallback));
        }

        public void Load(int placement) => Note(kind, nameof(Load), (nameof(placement), placement));

        public bool HasAdAvailable(int placement) => network.HasAd(kind, placement);

        public void Play(int placement) => Note(kind, nameof(Play), (nameof(placement), placement));
    }
}
