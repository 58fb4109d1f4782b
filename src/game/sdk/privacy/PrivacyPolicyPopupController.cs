/*
 * Wires the popup's parts by name once it starts. A tap on the background destroys the popup at
 * once, while each button only plays its press animation and sound on a tap and leaves its real
 * work to the callback for the animation's end.
 */
namespace Vexaloom;

/// <summary>The popup that stands in for the parents' page when there is no network.</summary>
public sealed class PrivacyPolicyPopupController : Component
{
    public const string Background = "PrivacyPolicyPopupBackground";
    public const string Main = "PrivacyPolicyPopupMain";
    public const string CloseButton = "PrivacyPolicyPopupBtnClose";
    public const string TryAgainButton = "PrivacyPolicyPopupBtnTryAgain";

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        Listen(Background).action_callback = Owner.Destroy;
        Listen(Main); // Only keeps a tap from bubbling up to the background.
        WireButton(CloseButton, Owner.Destroy);
        WireButton(TryAgainButton, () =>
        {
            PrivacyPolicyController.Show();
            Owner.Destroy();
        });
    }

    /// <summary>
    /// First throws when the popup's tree has no part of that name, so the constants above must
    /// match its parts exactly.
    /// </summary>
    private PrivacyPolicyCallbacks Listen(string name) =>
        Owner.Tree().First(part => part.Name == name).Add(new PrivacyPolicyCallbacks());

    private void WireButton(string name, Action afterAnimation)
    {
        var button = Listen(name);
        button.anim_completed_callback = afterAnimation;
        button.action_callback = () =>
        {
            button.Owner.Get<Animator>().Play(PrivacyPolicyCallbacks.PressAnimation);
            button.Owner.Get<AudioSource>().Play();
        };
    }
}
