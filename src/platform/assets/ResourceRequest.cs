namespace Moonvale.Platform;

/// <summary>A load that was asked for without waiting; it is done from the next frame on.</summary>
public sealed class ResourceRequest<T>(T asset)
    where T : class
{
    private readonly int askedInFrame = Time.Frame;

    public bool IsDone => Time.Frame > askedInFrame;

    public T Asset => asset;
}
