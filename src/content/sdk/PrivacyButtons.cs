/*
 * Builds the two start-menu buttons, each a root UI element that carries its own
 * HandlePrivacyPolicy. The method that opens the page goes to Bound, which puts the click sound in
 * front of it.
 */
namespace Moonvale.Content;

/// <summary>The two privacy buttons of the start menu.</summary>
public static class PrivacyButtons
{
    public static SceneObject Shield()
    {
        var button = Ui.Root(ObjectNames.PrivacyButton, 200, 216);
        button.Image("Picture", "ui/button-privacy");
        return Bound(button, button.Add(new HandlePrivacyPolicy()).ShowPrivacyPolicy);
    }

    public static SceneObject ForParents()
    {
        var button = Ui.Root(ObjectNames.ForParentsButton, 400, 160);
        button.Image("Picture", "ui/wide-blue").Stretch();
        button.Text("Label", "For parents", 46).At(0, 8);
        return Bound(button, button.Add(new HandlePrivacyPolicy()).ShowPrivoPrivacyPolicy);
    }

    /// <summary>
    /// Makes a new source on each call, because each button holds its own. Find throws if the clip
    /// is missing.
    /// </summary>
    internal static AudioSource Click() =>
        new() { group = SoundMix.Effects, Clip = SoundCatalogue.Find(nameof(Sounds.ButtonClick)) };

    /// <summary>
    /// The click starts before the page is shown.
    /// </summary>
    private static SceneObject Bound(UiRect button, Action show)
    {
        var click = button.Add(Click());
        return button.AsButton(() =>
        {
            click.Play();
            show();
        }).Springy().Owner;
    }
}
