public partial class RoomBase
{
    public virtual void GameStarted()
    {
        UIManager.ToggleUI(true);
        LoadData();
        SetUpAfterSpawning();
    }

    /// <summary>Puts the saved progress into the room.</summary>
    public virtual void LoadData()
    {
        ItemsDisplay.DisplayItems();
        PlayerDataManager.Instance.LastTime = Clock.Now;
        ExtendRoom();
    }

    private void SetUpAfterSpawning()
    {
        MusicController.Instance.ActivateMainTrack();
        StartRoutine(DelayAction(1, UIManager.FoodItemsManager.TryUnlockCake));
    }
}
