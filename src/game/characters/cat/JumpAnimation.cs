/// <summary>The three phases of a pet's jump.</summary>
public sealed record JumpAnimation(SpineAni jumpBegin, SpineAni jumpInAir, SpineAni jumpEnd);
