using Vexaloom;

namespace MiniGames.Runner
{
    /// <summary>The ride's two buttons and the hands that point at them while a step is taught.</summary>
    public sealed class TutorialController : MonoSingleton<TutorialController>
    {
        public required UiEventTrigger jumpButton;
        public required UiEventTrigger crouchButton;
        public required SceneObject jumpTutorialHand;
        public required SceneObject crouchTutorialHand;

        public UiEventTrigger? GetActionButton(TutorialCollider.Actions action) => action switch
        {
            TutorialCollider.Actions.Jump => jumpButton,
            TutorialCollider.Actions.Crouch => crouchButton,
            _ => null,
        };

        public SceneObject? GetTutorialHand(TutorialCollider.Actions action) => action switch
        {
            TutorialCollider.Actions.Jump => jumpTutorialHand,
            TutorialCollider.Actions.Crouch => crouchTutorialHand,
            _ => null,
        };

        /// <summary>The buttons' bindings from the start, which a step only adds its completion to.</summary>
        public void BindControls()
        {
            TutorialCollider.Bind(TutorialCollider.Actions.Jump, jumpButton, null);
            TutorialCollider.Bind(TutorialCollider.Actions.Crouch, crouchButton, null);
        }
    }
}

/// <summary>
/// A place in the first level where the ride stops until the player presses the button it teaches. The press
/// completes the step for good, and does what the button does.
/// </summary>
public sealed class TutorialCollider : Component, ITrigger2DListener
{
    public enum Actions
    {
        Jump = 0,
        Crouch = 1,
    }

    public required string stepName;
    public Actions requiredAction;
    public required BoxCollider2D col;

    private UiEventTrigger? actionButton;
    private SceneObject? tutorialHand;

    public string SavedKey => $"runner_tutorial_{stepName}_completed";

    private static MiniGames.Runner.MovementController Movement => MiniGames.Runner.MovementController.instance!;

    /// <summary>Refills the button's bindings: a press acts, after completing the step when asked to.</summary>
    public static void Bind(Actions action, UiEventTrigger button, Action? completeStep)
    {
        button.Pressed.Clear();
        button.Released.Clear();
        if (action == Actions.Jump)
        {
            button.Pressed.Add(_ =>
            {
                completeStep?.Invoke();
                Movement.Jump();
            });
        }
        else
        {
            button.Pressed.Add(_ =>
            {
                completeStep?.Invoke();
                Movement.SetCrouch(true);
            });
            button.Released.Add(_ => Movement.StopCrouchIn(2));
        }
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Owner.Tag != MiniGames.Runner.CollisionsHandler.GirlTag || actionButton is null || !CanShow())
        {
            return;
        }

        Movement.SetGamePause(true);
        tutorialHand?.SetActive(true);
        SetupButton(completeStep: true);
    }

    public void SetupButton(bool completeStep) =>
        Bind(requiredAction, actionButton!, completeStep ? CompleteStep : null);

    public void CompleteStep()
    {
        SavedData.SetInt(SavedKey, 1);
        Movement.SetGamePause(false);
        tutorialHand?.SetActive(false);
        col.Enabled = false;
        SetupButton(completeStep: false);
    }

    protected override void OnStart()
    {
        if (SavedData.GetInt(SavedKey) == 1)
        {
            col.Enabled = false;
            return;
        }

        var tutorial = MiniGames.Runner.TutorialController.instance;
        actionButton = tutorial?.GetActionButton(requiredAction);
        tutorialHand = tutorial?.GetTutorialHand(requiredAction);
    }

    private bool CanShow() => requiredAction == Actions.Jump
        ? Movement.GetJumpsCount() <= 0
        : Movement.GetJumpsCount() <= 0 && !Movement.GetIsCrouching() && !Movement.IsBoosting && !Movement.IsShielded;
}
