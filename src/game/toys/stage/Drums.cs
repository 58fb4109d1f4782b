namespace Moonvale.Toys.DanceStage;

/// <summary>The instrument that comes with the stage.</summary>
public sealed class Drums : Instrument
{
    protected override void GetAnimations(out GirlAnimationBase? girlAnimation, out Clip? instrumentAnimation) =>
        (girlAnimation, instrumentAnimation) = (GirlAnimations.DanceStageDrums, instrumentAnimations[0]);
}
