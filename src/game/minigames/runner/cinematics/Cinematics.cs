/// <summary>The ride's three short cut-scenes.</summary>
public enum CinematicType
{
    Runner_MainRoomIntro = 0,
    Runner_RunnerIntro = 1,
    Runner_RunnerOutro = 2,
}

/// <summary>Where one cut-scene's template is.</summary>
public readonly record struct CinematicPath(string name, CinematicType type, string path);

/// <summary>Which template each cut-scene is made from.</summary>
public sealed class CinematicsData
{
    public CinematicPath[] cinematicsPaths = [];

    public string? GetPathByCinematicType(CinematicType type)
    {
        foreach (var record in cinematicsPaths)
        {
            if (record.type == type)
            {
                return record.path;
            }
        }

        Log.Error($"Cinematic path not found, type: {type}");
        return null;
    }

    /// <summary>None for a cut-scene that has no template yet.</summary>
    public CinematicControllerBase? SpawnCinematic(CinematicType type) =>
        GetPathByCinematicType(type) is { Length: > 0 } path
            ? World.Spawn(Resources.Load<Template>(path)).Get<CinematicControllerBase>()
            : null;
}

/// <summary>The root of a cut-scene: it runs its steps once, calls its caller back, and takes itself away.</summary>
public class CinematicControllerBase : Component
{
    private static readonly HashSet<CinematicControllerBase> playing = [];

    protected bool working;

    public event Action? OnCinematicComplete;

    public bool IsWorking => working;

    /// <summary>While one plays, the room takes no touch.</summary>
    public static bool AnyWorking => playing.Count > 0;

    public virtual void PlayCinematic(Action? onCompleteCallback)
    {
        if (working)
        {
            Log.Error($"Cinematic already working: {Owner}");
        }

        OnCinematicComplete = onCompleteCallback;
        working = true;
        playing.Add(this);
    }

    public virtual void CinematicCompleted()
    {
        if (!working)
        {
            Log.Error($"cinematic doesn't work to be completed: {Owner}");
        }

        playing.Remove(this);
        OnCinematicComplete?.Invoke();
        Owner.Destroy();
    }

    protected override void OnDestroy() => playing.Remove(this);
}
