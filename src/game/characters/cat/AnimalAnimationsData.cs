/// <summary>A pet's catalogue of animations.</summary>
public sealed class AnimalAnimationsData
{
    public required SpineAni Sit { get; init; }
    public required SpineAni Stand { get; init; }
    public required SpineAni Walk { get; init; }

    /// <summary>A whole jump on the spot.</summary>
    public required SpineAni JumpFull { get; init; }

    /// <summary>Being petted.</summary>
    public required SpineAni Happy1 { get; init; }

    public required SpineAni Happy2 { get; init; }
    public required JumpAnimation Jump { get; init; }
    public required TopHouseToyAnimation PlayWithTopHouseToy { get; init; }

    /// <summary>One for each of the house's bottom toys, in their order.</summary>
    public required SpineAni[] PlayWithBottomHouseToy { get; init; }

    public required SpineAniMultiple Idle { get; init; }
    public required SpineAniMultiple Happy { get; init; }
    public required SpineAniMultiple Sad { get; init; }
    public required SpineAniMultiple Sleep { get; init; }

    /// <summary>Hanging from a finger.</summary>
    public required SpineAniMultiple InAir { get; init; }
}
