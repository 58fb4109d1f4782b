namespace Vexaloom;

/// <summary>Tells the privacy popup of a tap on one of its parts, and of the end of that part's animation.</summary>
public sealed class PrivacyPolicyCallbacks : Component, IClickHandler
{
    public const string PressAnimation = "Press";

    public Action? action_callback;
    public Action? anim_completed_callback;

    private Animator? anim;
    private bool anim_prev_state;

    public void OnPointerClick(PointerEvent pointer) => action_callback?.Invoke();

    protected override void OnStart() => anim = Owner.Find<Animator>();

    protected override void OnUpdate()
    {
        var playing = anim?.IsIn(PressAnimation) == true;
        if (anim_prev_state && !playing)
        {
            anim_completed_callback?.Invoke();
        }

        anim_prev_state = playing;
    }
}
