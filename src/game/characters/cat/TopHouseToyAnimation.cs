/// <summary>The cat's game on top of her house, and how she gets ready for it.</summary>
public sealed record TopHouseToyAnimation(SpineAni transition, SpineAni playAnimation);
