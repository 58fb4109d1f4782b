/*
 * Builds the test ad card from a template and reports how it was closed. SetCloseCallback
 * registers the listener, ShowAd creates and labels the card, and CloseAd destroys it and passes
 * the result on. The static instance is how other code reaches the single live controller.
 */
namespace Vexaloom;

/// <summary>Puts the simulated network's card on screen and hears which of its buttons closed it.</summary>
public sealed class TestAdsController : Component
{
    public required Template test_ad_template;

    public TestAdsReferences? testAdsReferences;

    public Action<bool>? close_callback;

    public static TestAdsController? instance { get; private set; }

    public void SetCloseCallback(Action<bool> callback) => close_callback = callback;

    public void ShowAd(string ad_type, string ad_location)
    {
        testAdsReferences = Owner.Child(test_ad_template).Get<TestAdsReferences>();
        testAdsReferences.textAdLocationName.Text = ad_location;
        testAdsReferences.textAdTypeName.Text = ad_type;
    }

    public void CloseAd(bool completed)
    {
        if (testAdsReferences.Exists())
        {
            testAdsReferences.Owner.Destroy();
        }

        // Cleared before the callback, so a card opened from inside it keeps its reference.
        testAdsReferences = null;
        close_callback?.Invoke(completed);
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed by OnCreate must not unregister the first controller.
        if (instance == this)
        {
            instance = null;
        }
    }
}
