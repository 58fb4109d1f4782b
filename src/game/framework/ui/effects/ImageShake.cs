/// <summary>Jitters a picture about its place.</summary>
public sealed class ImageShake : Component
{
    public required UiRect imageToShake;

    private bool shakeWorking;
    private Routine? shakeCoroutine;
    private Vector3 originalPosition;

    public void StartShake(float duration, float magnitude)
    {
        // Puts the picture back before Shake notes its place; otherwise a restart would take a
        // jittered position as the original and the picture would drift.
        StopShake();
        shakeCoroutine = StartRoutine(Shake(duration, magnitude));
    }

    public void StopShake()
    {
        // Without a shake under way originalPosition may be unset or out of date, so the picture
        // must not be moved to it.
        if (shakeWorking)
        {
            shakeWorking = false;
            imageToShake.Owner.LocalPosition = originalPosition;
            shakeCoroutine?.Stop();
        }
    }

    public IEnumerator<Wait> Shake(float duration, float magnitude)
    {
        originalPosition = imageToShake.Owner.LocalPosition;
        shakeWorking = true;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            var jitter = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);
            // Offsets are taken from the original place, not the last one, so a magnitude of 10
            // keeps it within 10 units on each axis.
            imageToShake.Owner.LocalPosition = originalPosition + jitter * magnitude;
            yield return Wait.Frame;
        }

        // Restores the place once the time is up; with a duration of zero the loop is skipped and
        // this runs at once.
        StopShake();
    }
}
