/*
 * Shows progress in two steps: SetCount only stores the numbers, and UpdateProgressbar later
 * brings bar and label up to them. SpawnGoToTargetObj sends a marker towards the bar, and OnUpdate
 * calls UpdateProgressbar when a marker has arrived, so the display can lag behind the stored
 * count. The static instance gives other code access, and its bar is the one markers aim for.
 */
using System.Globalization;

namespace PuzzleMinigame;

/// <summary>The placed pieces as a label ("3/12") and a bar that pulses at each one; markers may fly to it.</summary>
public sealed class CollectablesCount : Component
{
    public UiProgressBar? progressBar;
    public Template? goToTargetObj;
    public required UiText text;
    public required LerpScale lerpScale;
    public float progressValue;
    public int collected;
    public int total;
    public List<GoToTarget> collectables = [];
    public GoToTarget? collectableToDestroy;

    public static CollectablesCount? instance { get; private set; }

    /// <summary>The label changes now only for a count of 0; otherwise with <see cref="UpdateProgressbar"/>.</summary>
    public void SetCount(int collected, int total)
    {
        (this.collected, this.total) = (collected, total);
        if (collected == 0)
        {
            UpdateText();
        }
    }

    public void UpdateProgressbar()
    {
        // Without a bar this ends before the label too.
        if (progressBar == null)
        {
            return;
        }

        if (collected != 0)
        {
            // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would
            // give 0.
            progressValue = collected / (float)total;
            lerpScale.StartLerp();
        }
        else
        {
            progressValue = 0;
        }

        UpdateText();
        progressBar.Value = progressValue;
    }

    public void UpdateText() =>
        text.Text = string.Create(CultureInfo.InvariantCulture, $"{collected}/{total}");

    public void SpawnGoToTargetObj(Vector3 position)
    {
        if (goToTargetObj == null || progressBar == null || instance?.progressBar is not { } bar)
        {
            return;
        }

        var marker = World.Spawn(goToTargetObj, position, progressBar.Owner.Parent).Get<GoToTarget>();
        marker.Init(bar.Owner, 0, false);
        marker.Enable();
        collectables.Add(marker);
    }

    protected override void OnCreate()
    {
        instance = this;
        if (progressBar != null)
        {
            progressBar.Value = progressValue;
        }
    }

    protected override void OnUpdate()
    {
        // Takes one arrived marker a frame; others that arrived together wait in the list for the
        // next frames.
        collectableToDestroy = collectables.Find(marker => marker.completed);
        if (collectableToDestroy != null)
        {
            UpdateProgressbar();
            collectables.Remove(collectableToDestroy);
            collectableToDestroy.Owner.Destroy();
            collectableToDestroy = null;
        }
    }

    protected override void OnDestroy()
    {
        // Only the current holder clears the reference, so a newer counter stays reachable.
        if (instance == this)
        {
            instance = null;
        }
    }
}
