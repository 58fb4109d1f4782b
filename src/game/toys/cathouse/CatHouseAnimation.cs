/// <summary>The clip for one of the cat house's motions.</summary>
public sealed record CatHouseAnimation(CatHouseAnimationType animationType, Clip animation);
