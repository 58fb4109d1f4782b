/// <summary>The house's own motions. The bottom toys come first, in the order of the cat's games with them.</summary>
public enum CatHouseAnimationType
{
    BottomToy1,
    BottomToy2,
    TopToy,
    BedUse,
}
