using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

/// <summary>Keeps who sleeps in which bed and until when, so that a sleep goes on while the game is closed.</summary>
public sealed class BedDataManager
{
    private static BedDataManager? instance;

    private readonly Dictionary<BedType, BedData> bedData = [];

    /// <summary>The number of seats of each.</summary>
    private readonly Dictionary<BedType, int> bedTypesWithTimers = new() { [BedType.FloatingBed] = 1 };

    private BedDataManager()
    {
        foreach (var (type, seats) in bedTypesWithTimers)
        {
            bedData[type] = Read(GetBedDataKey(type));
            bedData[type].InitializeSeats(seats);
        }
    }

    public static BedDataManager Instance => instance ??= new BedDataManager();

    public static string GetBedDataKey(BedType type) => $"{type}Data";

    public BedData? GetBedData(BedType type)
    {
        if (!bedData.TryGetValue(type, out var data))
        {
            Log.Error("Bed data was not found! GirlType: " + type);
        }

        return data;
    }

    public bool TryGetBedStartAndEndTimes(BedType type, int seatIndex, out DateTime start, out DateTime end)
    {
        if (SeatOf(type, seatIndex) is { } seat
            && SavedDataHelper.TryGetUnfixedDateTime(seat.SleepStartTime, out start)
            && SavedDataHelper.TryGetUnfixedDateTime(seat.SleepEndTime, out end))
        {
            return true;
        }

        (start, end) = (DateTime.MinValue, DateTime.MaxValue);
        return false;
    }

    public void SaveBedData(BedType type, BedData data)
    {
        bedData[type] = data;
        SavedDataHelper.SetAsJson(GetBedDataKey(type), data);
    }

    public void SetIfBedSeatIsActive(BedType type, int seatIndex, bool isActive)
    {
        if (SeatOf(type, seatIndex) is { } seat)
        {
            seat.IsActive = isActive;
            SaveBedData(type, bedData[type]);
        }
    }

    public void ResetAllBedsEndTimes()
    {
        foreach (var (type, data) in bedData.ToList())
        {
            foreach (var seat in data.Seats)
            {
                (seat.SleepEndTime, seat.IsActive) = (SavedDataHelper.DateToString(DateTime.MinValue), false);
            }

            SaveBedData(type, data);
        }
    }

    public bool IsAnimalSleepingAnywhere(GirlTypes girl) => IsAnimalSleepingAnywhere(girl, out _, out _);

    public bool IsAnimalSleepingAnywhere(GirlTypes girl, [NotNullWhen(true)] out BedData? data, out BedType type)
    {
        (type, data) = bedData.FirstOrDefault(
            bed => bed.Value.Seats.Any(seat => seat.IsActive && seat.AnimalType == girl));
        return data is not null;
    }

    private static BedData Read(string key)
    {
        try
        {
            return SavedDataHelper.GetFromJson<BedData>(key);
        }
        catch (JsonException unreadable)
        {
            Log.Warning($"\"{key}\" counts as absent: {unreadable.Message}");
            return new BedData();
        }
    }

    private BedSeatSaveData? SeatOf(BedType type, int index) => GetBedData(type)?.Seats.ElementAtOrDefault(index);
}
