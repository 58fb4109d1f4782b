public sealed partial class CoinsBar
{
    /// <summary>Moves the bar into a popup, this far above the middle of its top edge.</summary>
    public void LendTo(SceneObject popup, float height)
    {
        var rect = Owner.Get<UiRect>();
        home ??= new Home(
            Owner.Parent!, Owner.SiblingIndex, rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition, Owner.LocalScale);
        Owner.SetParent(popup, keepWorldPose: false);
        rect.Scaled(1).Pin(Anchor.Top, 0, height);
    }

    /// <summary>Puts the bar back exactly, if that popup still has it.</summary>
    public void ReturnFrom(SceneObject popup)
    {
        if (Owner.Parent != popup || home is null || !home.Parent.Exists())
        {
            return;
        }

        var rect = Owner.Get<UiRect>();
        Owner.SetParent(home.Parent, keepWorldPose: false);
        Owner.SiblingIndex = home.SiblingIndex;
        rect.SetAnchors(home.AnchorMin, home.AnchorMax);
        rect.AnchoredPosition = home.Position;
        Owner.LocalScale = home.Scale;
        Owner.Find<UIAnimatedButton>()?.ResetButton();
        home = null;
    }

    private sealed record Home(
        SceneObject Parent, int SiblingIndex, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector3 Scale);
}
