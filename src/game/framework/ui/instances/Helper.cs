/// <summary>Odd jobs for the current scene. It is made on demand, and its pending calls go with that scene.</summary>
public sealed class Helper : Component
{
    private static Helper? instance;

    public static Helper Instance => instance ??= World.Create("Helper").Add(new Helper());

    public static bool GetRandomBool() => Rng.Range(0, 2) == 1;

    public void WaitAndDo(float timer, Action? onComplete) => StartRoutine(CallAfter(timer, onComplete));

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static IEnumerator<Wait> CallAfter(float seconds, Action? call)
    {
        yield return Wait.Seconds(seconds);
        call?.Invoke();
    }
}
