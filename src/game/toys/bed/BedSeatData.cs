/// <summary>The note that a girl carries while she has a seat in a bed.</summary>
public sealed record BedSeatData(int seat, bool showTimer, bool enterOnCollision, BedBehaviour bed);
