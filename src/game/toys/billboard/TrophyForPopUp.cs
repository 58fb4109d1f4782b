using Vexaloom;

/// <summary>A popup's picture of the trophy of the saved level; it hides itself when there is none to show.</summary>
public sealed class TrophyForPopUp : Component
{
    public const string AllTrophiesCollectedKey = "AllTrophiesCollected";

    /// <summary>The trophy of level i at index i - 1.</summary>
    public required Sprite[] trophies;
    public Sprite? star;
    public required UiImage trophy;

    protected override void OnEnable()
    {
        if (SavedData.GetInt(AllTrophiesCollectedKey) == 1)
        {
            Owner.SetActive(false);
            return;
        }

        var level = PlayerDataManager.Instance.TrophieLevel;
        if (level <= 0 || level > trophies.Length)
        {
            Owner.SetActive(false);
            return;
        }

        trophy.Sprite = trophies[level - 1];
        if (level == trophies.Length)
        {
            SavedData.SetInt(AllTrophiesCollectedKey, 1);
        }
    }
}
