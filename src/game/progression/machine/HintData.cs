/// <summary>Two girls, in either order, and the girl whom the merge machine makes of them.</summary>
public sealed class HintData
{
    public required string name;
    public required Sprite animal1Visual;
    public required Sprite animal2Visual;
    public required Sprite animal1EggVisual;
    public required Sprite animal2EggVisual;
    public required Sprite resultVisual;
    public required GirlTypes type1;
    public required GirlTypes type2;
    public required GirlTypes result;
}
