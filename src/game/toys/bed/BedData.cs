/// <summary>The saved seats of one bed.</summary>
public sealed class BedData
{
    public BedSeatSaveData[] Seats { get; set; } = [];

    /// <summary>Gives a fresh record to each seat that has none.</summary>
    public void InitializeSeats(int count) =>
        Seats = [.. Enumerable.Range(0, count).Select(seat => Seats?.ElementAtOrDefault(seat) ?? new())];
}
