namespace Moonvale.Playtest;

/// <summary>An empty folder that is deleted after use.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("moonvale-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
