/*
 * Keeps merge game progress in memory and writes changes through to the saved data. The single
 * instance reads all three values when it is first asked for, and reads are then answered from
 * memory. Setting the level or the score updates both at once.
 */
using Vexaloom;

/// <summary>The saved values of a merge game: its level, its best score and whether its lesson is done.</summary>
public sealed class MergeDataManager
{
    private int mergeGameLevel;
    private int mergesHighscore;

    private MergeDataManager()
    {
        mergeGameLevel = SavedData.GetInt(nameof(MergeDataKeys.MergeMinigameLevel));
        mergesHighscore = SavedData.GetInt(nameof(MergeDataKeys.MergesHighscores));
        IsMergeTutorialComplete = SavedDataHelper.GetBool(nameof(MergeDataKeys.IsMergeTutorialComplete));
    }

    /// <summary>
    /// The member names are the save keys, so renaming one loses touch with values already saved.
    /// </summary>
    public enum MergeDataKeys
    {
        MergeMinigameLevel = 0,
        MergesHighscores = 1,
        IsMergeTutorialComplete = 2,
    }

    public static MergeDataManager Instance => field ??= new MergeDataManager();

    public bool IsMergeTutorialComplete { get; }

    public int MergeGameLevel
    {
        get => mergeGameLevel;
        set
        {
            mergeGameLevel = value;
            SavedData.SetInt(nameof(MergeDataKeys.MergeMinigameLevel), value);
        }
    }

    public int MergesHighscore
    {
        get => mergesHighscore;
        // Stores any value, even a lower one, so the caller must compare scores first.
        set
        {
            mergesHighscore = value;
            SavedData.SetInt(nameof(MergeDataKeys.MergesHighscores), value);
        }
    }
}
