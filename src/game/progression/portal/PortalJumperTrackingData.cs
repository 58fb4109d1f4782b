/*
 * Keeps each flag and counter in a public field that goes to JSON, and gives game code a property
 * over it. A property setter stores into its field and then calls Changed, which writes the whole
 * record while autoSave is 1. The properties are left out of the JSON, so loading a record runs no
 * setter and causes no save.
 */
using System.Text.Json.Serialization;
using Vexaloom;

/// <summary>The saved counters of how hard the portal jumper is, until its cat is won. Flags are 1 or 0.</summary>
public sealed class PortalJumperTrackingData
{
    public int autoSave;
    public int portalJumperWasStarted;
    public int trackingEnabled;
    public int watchedAdsToSkipTimerCount;
    public int paidWithCoinsToSkipTimerCount;
    public int failedTimes;
    public int waitedTimerCount;

    [JsonIgnore]
    public bool AutoSave
    {
        get => autoSave == 1;
        set
        {
            // Switching off only changes memory: Changed no longer saves, so the stored record
            // keeps its old flag until Save is called.
            autoSave = value ? 1 : 0;
            if (value)
            {
                Save();
            }
        }
    }

    [JsonIgnore]
    public bool PortalJumperWasStarted
    {
        get => portalJumperWasStarted == 1;
        set => Changed(portalJumperWasStarted = value ? 1 : 0);
    }

    [JsonIgnore]
    public bool TrackingEnabled
    {
        get => trackingEnabled == 1;
        set => Changed(trackingEnabled = value ? 1 : 0);
    }

    [JsonIgnore]
    public int WatchedAdsToSkipTimerCount
    {
        get => watchedAdsToSkipTimerCount;
        set => Changed(watchedAdsToSkipTimerCount = value);
    }

    [JsonIgnore]
    public int PaidWithCoinsToSkipTimerCount
    {
        get => paidWithCoinsToSkipTimerCount;
        set => Changed(paidWithCoinsToSkipTimerCount = value);
    }

    [JsonIgnore]
    public int FailedTimes
    {
        get => failedTimes;
        set => Changed(failedTimes = value);
    }

    [JsonIgnore]
    public int WaitedTimerCount
    {
        get => waitedTimerCount;
        set => Changed(waitedTimerCount = value);
    }

    public void Save() => SavedDataHelper.SetAsJson(PortalJumperFailsTracking.SAVE_KEY, this);

    /// <summary>Counts below none, as a damaged record holds, count as none.</summary>
    public PortalJumperTrackingData WithCountsMended()
    {
        // The fields are set, not the properties, so mending saves nothing by itself; a count of
        // -3 becomes 0 here and reaches storage with the next save.
        watchedAdsToSkipTimerCount = SavedData.InRange(watchedAdsToSkipTimerCount, 0, min: 0);
        paidWithCoinsToSkipTimerCount = SavedData.InRange(paidWithCoinsToSkipTimerCount, 0, min: 0);
        failedTimes = SavedData.InRange(failedTimes, 0, min: 0);
        waitedTimerCount = SavedData.InRange(waitedTimerCount, 0, min: 0);
        return this;
    }

    /// <summary>
    /// The assignment in the argument has run before this body starts, so Save already sees the new
    /// value.
    /// </summary>
    private void Changed(int _)
    {
        if (autoSave == 1)
        {
            Save();
        }
    }
}
