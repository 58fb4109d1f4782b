/*
 * Shows the countdown's steps at a set interval, then lifts the game's pause and calls the
 * callback given to StartGame. OnUpdate does nothing before StartGame or while paused, and the
 * finished flag ends it for good.
 */
namespace MiniGames.Runner;

/// <summary>The count before the ride: its steps show one after another, then she may go.</summary>
public sealed class CountdownController : MonoSingleton<CountdownController>
{
    public List<SceneObject> steps = [];
    public float frequency = 0.8f;

    private int currentStep;
    private float timeSinceLastStep;
    private bool countdownFinished;
    private bool pause;
    private bool m_gameStarted;
    private Action? m_onCountdownEnded;

    public void Initialize() { }

    public void StartGame(Action onCountdownEnded)
    {
        // The list must hold at least one step, or this index throws.
        steps[0].SetActive(true);
        currentStep = 1;
        m_onCountdownEnded = onCountdownEnded;
        m_gameStarted = true;
    }

    public void SetCountdownPause(bool state) => pause = state;

    public bool GetCountdownFinished() => countdownFinished;

    protected override void OnUpdate()
    {
        if (!m_gameStarted || pause || countdownFinished)
        {
            return;
        }

        timeSinceLastStep += Time.Delta;
        // The end does not wait out another interval: four steps at 0.8 seconds show at about 0,
        // 0.8, 1.6 and 2.4, and the next frame finishes.
        if (currentStep >= steps.Count)
        {
            countdownFinished = true;
            MovementController.instance?.SetGamePause(false);
            m_onCountdownEnded?.Invoke();
        }
        else if (timeSinceLastStep >= frequency)
        {
            steps[currentStep++].SetActive(true);
            timeSinceLastStep = 0;
        }
    }
}
