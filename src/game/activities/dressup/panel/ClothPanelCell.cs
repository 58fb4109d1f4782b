/// <summary>A cell of the clothes panel. The chosen one takes no taps, and is marked.</summary>
public abstract class ClothPanelCell : HoldButton
{
    public required UiButton button;
    public SceneObject? chosenMark;

    public bool Interactable
    {
        get => button.Interactable;
        set
        {
            button.Interactable = value;
            chosenMark?.SetActive(!value);
        }
    }

    protected override void OnCreate() => button.Clicked.Add(Click);

    protected abstract void Click();
}
