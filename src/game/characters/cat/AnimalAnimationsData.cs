/// <summary>A pet's catalogue of animations.</summary>
public sealed class AnimalAnimationsData
{
    public required SpineAni sit;
    public SpineAni Sit => sit;
    public required SpineAni stand;
    public SpineAni Stand => stand;
    public required SpineAni walk;
    public SpineAni Walk => walk;

    /// <summary>A whole jump on the spot.</summary>
    public required SpineAni jumpFull;
    public SpineAni JumpFull => jumpFull;

    /// <summary>Being petted.</summary>
    public required SpineAni happy01;
    public SpineAni Happy1 => happy01;

    public required SpineAni happy02;
    public SpineAni Happy2 => happy02;
    public required JumpAnimation jump;
    public JumpAnimation Jump => jump;
    public required TopHouseToyAnimation playWithTopHouseToy;
    public TopHouseToyAnimation PlayWithTopHouseToy => playWithTopHouseToy;

    /// <summary>One for each of the house's bottom toys, in their order.</summary>
    public required SpineAni[] playWithBottomHouseToy;
    public SpineAni[] PlayWithBottomHouseToy => playWithBottomHouseToy;

    public required SpineAniMultiple idle;
    public SpineAniMultiple Idle => idle;
    public required SpineAniMultiple happy;
    public SpineAniMultiple Happy => happy;
    public required SpineAniMultiple sad;
    public SpineAniMultiple Sad => sad;
    public required SpineAniMultiple sleep;
    public SpineAniMultiple Sleep => sleep;

    /// <summary>Hanging from a finger.</summary>
    public required SpineAniMultiple inAir;
    public SpineAniMultiple InAir => inAir;
}
