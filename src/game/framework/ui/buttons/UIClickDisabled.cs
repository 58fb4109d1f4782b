/// <summary>Answers a click on a locked panel with a refusing sound.</summary>
public sealed class UIClickDisabled : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Owner.Get<UiGroup>().Interactable)
        {
            SoundController.instance.PlaySound(Sounds.NotEnough);
        }
    }
}
