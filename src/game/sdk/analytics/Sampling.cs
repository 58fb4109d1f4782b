namespace Vexaloom;

/// <summary>The random values that decide which share of installations reports.</summary>
internal static class Sampling
{
    /// <summary>Uniform in [0, 1).</summary>
    public static double Draw() => Rng.Range(0, int.MaxValue) / (double)int.MaxValue;

    /// <summary>Drawn once and kept under <paramref name="key"/>.</summary>
    public static double OfInstallation(string key, string service)
    {
        if (SavedData.HasKey(key))
        {
            return SavedData.GetDouble(key, 0);
        }

        var sample = Draw();
        SavedData.SetDouble(key, sample);
        Log.Info($"Initializing {service} with track amount {sample}");
        return sample;
    }
}
