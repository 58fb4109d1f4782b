/// <summary>Loads the room behind a progress bar, once the intro's animation has left its opening state.</summary>
public sealed class Loader : Component
{
    public required SceneObject progressBarHolder;
    public required ProgressBar progressBar;
    public Animator? animator;
    public string animName = "owl_full_4";
    public Scenes sceneToLoad = Scenes.Game;

    private SceneChange? asyncOperation;
    private float progressValue;
    private float timer;

    public void ShowLoader()
    {
        progressBarHolder.SetActive(true);
        progressBar.Value = progressValue;
        progressBar.ValueChanged += OnProgressBarChange;
        progressBar.Done += OnProgressBarDone;
        StartRoutine(LoadMap());
    }

    /// <summary>
    /// Needs a load under way. The bar can't fill earlier, because progressValue stays 0 until
    /// LoadMap has set asyncOperation.
    /// </summary>
    public void OnProgressBarDone() => asyncOperation!.AllowActivation = true;

    protected override void OnCreate()
    {
        progressBar.Refresh();
        progressBar.Value = progressValue;
        progressBarHolder.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // The holder's active state doubles as the latch: ShowLoader turns it on, so the next
        // frame neither subscribes again nor starts a second load. Without an animator, nothing
        // here calls ShowLoader.
        if (animator is not null && !animator.IsIn(animName) && !progressBarHolder.ActiveSelf)
        {
            ShowLoader();
        }

        if (asyncOperation is not null)
        {
            timer += Time.Delta;
            // While loading, LoadMap keeps resetting the timer, so the bar closes just a small
            // part of the gap per frame. Once the load is ready the timer grows, and the bar
            // catches up within about a second.
            progressBar.Value = Maths.Lerp(progressBar.Value, progressValue, timer);
        }
    }

    private void OnProgressBarChange(float value) { }

    private IEnumerator<Wait> LoadMap()
    {
        yield return Wait.Frame;
        asyncOperation = HeldScene.Load(sceneToLoad);
        // The held load can't finish until the full bar raises Done and lets it in, so this loop
        // must go on feeding the bar until then.
        while (!asyncOperation.IsDone)
        {
            progressValue = Maths.Clamp01(asyncOperation.Progress / SceneChange.Ready);
            if (asyncOperation.Progress < SceneChange.Ready)
            {
                timer = 0;
            }

            yield return Wait.Frame;
        }
    }
}
