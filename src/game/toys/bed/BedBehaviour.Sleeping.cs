// The sleep itself: its length, its snores, and its saved record.
public partial class BedBehaviour
{
    private const float SnoreVolume = 0.5f;
    private const float RestoredSnoreVolume = 1;
    private const float SnoreFade = 0.5f;

    private static BedDataManager Records => BedDataManager.Instance;

    /// <summary>In seconds: the more girls there are to play with, the longer one of them can be spared.</summary>
    public static int GetSleepTime(int adults) => adults * adults / 10 * 10 + 10;

    /// <summary>Puts back whoever is still asleep. The girls must be in the room already.</summary>
    public void TryInitBedWithAnimal()
    {
        isInitialized = true;
        var saved = Records.GetBedData(bedType)!.Seats;
        for (var seat = 0; seat < timers.Length; seat++)
        {
            timers[seat].Hide();
            if (saved[seat].IsActive && !TryRestore(seat, saved[seat]))
            {
                break;
            }
        }

        TryEnableHoverFeedback();
    }

    /// <summary>Stops the oldest snore.</summary>
    public void StopSleepingSounds(bool useFadeOut)
    {
        if (sleepingSources is [var first, ..] && SoundController.instance.Exists())
        {
            SoundController.instance.StopLoopSound(first, useFadeOut ? SnoreFade : 0);
            sleepingSources.RemoveAt(0);
        }
    }

    protected virtual void FinalizeEquip(GirlBehaviour girl)
    {
        girl.Sleep();
        var (note, data) = (girl.bedData!, Records.GetBedData(bedType)!);
        var record = data.Seats[note.seat];
        (record.IsSelfEquiped, record.IsActive, record.AnimalType) = (note.enterOnCollision, true, girl.GirlType);
        if (note.showTimer)
        {
            var now = Clock.Now;
            var end = now.AddSeconds(GetSleepTime(RoomBase.instance.GirlsManager.SpawnedAnimalCount));
            ShowCountdown(note.seat, now, end);
            record.SleepStartTime = SavedDataHelper.DateToString(now);
            record.SleepEndTime = SavedDataHelper.DateToString(end);
        }

        Records.SaveBedData(bedType, data);
        TryEnableHoverFeedback();
        StartSnoring(girl, SnoreVolume);
    }

    private void UpdateEquiped(GirlBehaviour girl)
    {
        if (animalEquipped)
        {
            toyForAnimal?.EquipedUpdateWorking();
        }

        if (timers[girl.bedSeat].IsDone())
        {
            timers[girl.bedSeat].Hide();
            BeginRemove(girl);
        }
    }

    /// <summary>False if the record cannot be trusted, and nor can those after it.</summary>
    private bool TryRestore(int seat, BedSeatSaveData record)
    {
        if (!Records.TryGetBedStartAndEndTimes(bedType, seat, out var start, out var end))
        {
            Log.Error("Error while getting bed seat times. Bed type: " + bedType);
            return false;
        }

        var girl = RoomBase.instance.GirlsManager.FindAnimalByType(record.AnimalType);
        if (Clock.Now > end)
        {
            Records.SetIfBedSeatIsActive(bedType, seat, false);
            if (girl is not null)
            {
                girl.selfSleep = record.IsSelfEquiped;
                StartCooldown(girl);
            }
        }
        else
        {
            Log.Info($"Bed {bedType} looking for animal: {record.AnimalType}");
            if (girl is not null && TryPutBack(girl, seat))
            {
                ShowCountdown(seat, start, end);
            }
        }

        return girl is not null;
    }

    private bool TryPutBack(GirlBehaviour girl, int seat)
    {
        if (!IsSeatEmpty(seat))
        {
            return false;
        }

        // She is taken in where she stands, so that she has a spot on the floor to come back to.
        girl.InitBedSeatData(seat, showTimer: true, enterOnCollision: false, this);
        BeginEquip(girl, equipLoad: true);
        if (IsSeatEmpty(seat))
        {
            return false;
        }

        (girl.jumpTime, girl.Owner.Position) = (1, animalPositions[seat].Position);
        girl.beginPos = girl.beginPos.WithX(girl.Owner.Position.X);
        PlayLying(girl, blend: 0);
        StartSnoring(girl, RestoredSnoreVolume);
        return true;
    }

    private void ShowCountdown(int seat, DateTime start, DateTime end)
    {
        timers[seat].Show();
        timers[seat].SetTime(end, start);
    }

    private void StartSnoring(GirlBehaviour girl, float volume) => sleepingSources.Add(
        SoundController.instance.PlayLoopSound(
            Sounds.GirlSleeping, positionX: girl.Owner.Position.X, volume: volume, addPitchVariation: true));
}
