/*
 * Mirrors each int flag field, which is what the JSON stores, with a bool property for code to
 * use. A setter turns the bool into 1 or 0 and hands it to Changed, which saves the whole record
 * while autoSave is 1. AutoSave itself differs: switching it on saves at once, and switching it
 * off saves nothing.
 */
using System.Text.Json.Serialization;

/// <summary>Which steps of the portal's way to the cat were reported already. Flags are 1 or 0.</summary>
public sealed class PortalTrackingData
{
    public int trackingEnabled;
    public int isNewUser;
    public int portalSpawnedTrackingDone;
    public int portalUnlockedTrackingDone;
    public int portalCatCapsuleSpawnedTrackingDone;
    public int capsuleTimerStartedTrackingDone;
    public int autoSave;

    /// <summary>
    /// Only exactly 1 reads as true, so a stored 0 or 2, or a missing value, counts as false.
    /// </summary>
    [JsonIgnore]
    public bool TrackingEnabled { get => trackingEnabled == 1; set => Changed(trackingEnabled = Flag(value)); }

    [JsonIgnore]
    public bool IsNewUser { get => isNewUser == 1; set => Changed(isNewUser = Flag(value)); }

    [JsonIgnore]
    public bool PortalSpawnedTrackingDone
    {
        get => portalSpawnedTrackingDone == 1;
        set => Changed(portalSpawnedTrackingDone = Flag(value));
    }

    [JsonIgnore]
    public bool PortalUnlockedTrackingDone
    {
        get => portalUnlockedTrackingDone == 1;
        set => Changed(portalUnlockedTrackingDone = Flag(value));
    }

    [JsonIgnore]
    public bool PortalCatCapsuleSpawnedTrackingDone
    {
        get => portalCatCapsuleSpawnedTrackingDone == 1;
        set => Changed(portalCatCapsuleSpawnedTrackingDone = Flag(value));
    }

    [JsonIgnore]
    public bool CapsuleTimerStartedTrackingDone
    {
        get => capsuleTimerStartedTrackingDone == 1;
        set => Changed(capsuleTimerStartedTrackingDone = Flag(value));
    }

    [JsonIgnore]
    public bool AutoSave
    {
        get => autoSave == 1;
        set
        {
            autoSave = Flag(value);
            if (value)
            {
                Save();
            }
        }
    }

    public void Save() => SavedDataHelper.SetAsJson(PortalTracking.SAVE_KEY, this);

    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// The parameter lets a setter assign and notify in one expression; the field is already
    /// changed when autoSave is checked.
    /// </summary>
    private void Changed(int _)
    {
        if (autoSave == 1)
        {
            Save();
        }
    }
}
