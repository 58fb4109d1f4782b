namespace Moonvale.PortalJumper;

/// <summary>The choice of a girl, when the portal sent none.</summary>
public sealed class CharacterSelectionPopup : SelectableCharMinigame
{
    public required CharSelectionController charSelectionPopup;

    private Action<GirlTypes>? onCharacterSelected;
    private bool popupWorking;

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
        if (!charSelectionPopup.ShouldShow)
        {
            charSelectionPopup.Disable();
            StartGame((int)GirlTypes.FlowerGirl);
        }
    }

    public override void StartGame(int _selectedCharSkin)
    {
        popupWorking = false;
        charSelectionPopup.ShowUI();
        onCharacterSelected?.Invoke((GirlTypes)_selectedCharSkin);
    }
}
