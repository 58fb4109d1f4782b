/*
 * Offers to go on after a miss and tells the caller whether it was paid for. ShowPopup opens the
 * popup and fills it with two live pictures of the chosen girl, one sad and one happy, each drawn
 * by a booth of its own. OnContinuePopupOver gives the booths back, closes the popup and passes
 * the answer on.
 */
namespace Moonvale.PortalJumper;

/// <summary>After a fall: 10 coins put her back on the path. Closing it gives the run up.</summary>
public sealed class ContinueGamePopup : Component
{
    public const int ContinueCost = 10;

    public required JumperContinuePopup continuePopup;
    public required GirlAnimationsData animations;
    public Vector2 charactersTexturesResolution = new(520, 800);

    private Action<bool>? onCompleted;
    private CharCamBooth? sad;
    private CharCamBooth? happy;

    public void ShowPopup(Action<bool> result)
    {
        // A popup that cannot be shown counts as a refusal, answered at once and before any booth
        // is taken.
        if (!continuePopup.TryShow())
        {
            result(false);
            return;
        }

        onCompleted = result;
        continuePopup.Initialize(OnContinuePopupOver, ContinueCost);
        var girl = JumperController.Instance?.SelectedCharacterType ?? GirlTypes.FlowerGirl;
        var (width, height) = ((int)charactersTexturesResolution.X, (int)charactersTexturesResolution.Y);
        sad = UnlimitedPopupGirls.Instance.GetCharCamBooth(girl, width, height);
        // The body clip is started before the face, for both booths.
        sad.PlayAnimation(animations.FloatDirectional1.Left, loop: true);
        sad.PlayAnimation(animations.Sad, loop: true);
        continuePopup.SetCharImage(sad.Data.Texture);

        happy = UnlimitedPopupGirls.Instance.GetCharCamBooth(girl, width, height);
        happy.PlayAnimation(animations.PoseStandFrontDirectional.Left, loop: true);
        happy.PlayAnimation(animations.Happy, loop: true);
        continuePopup.SetCharImage2(happy.Data.Texture);
    }

    // The bar goes back first: switched off with the popup, it would cut its "not enough" pulse short.
    private void OnContinuePopupOver(bool paid)
    {
        // The booths' owner may already be gone when the popup closes, and then there is nothing
        // to return them to.
        if (UnlimitedPopupGirls.HasInstance)
        {
            foreach (var booth in new[] { sad, happy })
            {
                if (booth.Exists())
                {
                    UnlimitedPopupGirls.Instance.StopCharCamBooth(booth);
                }
            }
        }

        (sad, happy) = (null, null);
        continuePopup.coinsBar.ReturnFrom(continuePopup.Owner);
        continuePopup.Owner.SetActive(false);
        var callback = onCompleted;
        // Cleared before the call, because the callback may show the popup again and store a new
        // one.
        onCompleted = null;
        callback?.Invoke(paid);
    }
}
