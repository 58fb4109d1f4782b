/// <summary>The picture of one girl's costume, as it hangs on the hanger.</summary>
public readonly record struct GirlCostume(GirlTypes girlType, Sprite costumeImg);
