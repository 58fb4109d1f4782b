/*
 * Asks for a girl and gives the answer to one callback. Furnish has to hand over the screen before
 * StartCharacterSelection opens it; the screen gets this object as its controller, and StartGame
 * is where the choice arrives.
 */
namespace Moonvale.PortalJumper;

/// <summary>The choice of a girl, when the portal sent none.</summary>
public sealed class CharacterSelectionPopup : SelectableCharMinigame
{
    /// <summary>The screen it opens, which content builds around it and hands over whole.</summary>
    public CharSelectionController charSelectionPopup { get; private set; } = null!;

    private Action<GirlTypes>? onCharacterSelected;
    private bool popupWorking;

    public void Furnish(CharSelectionController screen) => charSelectionPopup = screen;

    public void StartCharacterSelection(Action<GirlTypes> onSelected)
    {
        if (popupWorking)
        {
            Log.Info("Selection popup already working");
            return;
        }

        (onCharacterSelected, popupWorking) = (onSelected, true);
        charSelectionPopup.controller = this;
        charSelectionPopup.Owner.SetActive(true);
        charSelectionPopup.Init();
        // When the screen has no need to show, the default girl takes the same way out as a real
        // choice, so the caller is answered in both cases.
        if (!charSelectionPopup.ShouldShow)
        {
            charSelectionPopup.Disable();
            StartGame((int)GirlTypes.FlowerGirl);
        }
    }

    public override void StartGame(int _selectedCharSkin)
    {
        // Cleared before the callback, which may therefore open the selection again.
        popupWorking = false;
        charSelectionPopup.ShowUI();
        onCharacterSelected?.Invoke((GirlTypes)_selectedCharSkin);
    }
}
