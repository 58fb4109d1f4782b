namespace Moonvale.Toys.DanceStage;

/// <summary>She strums it, or plays a solo.</summary>
public sealed class Guitar : StringInstrument
{
    protected override GirlAnimationBase[] Styles =>
        [GirlAnimations.DanceStageGuitar01, GirlAnimations.DanceStageGuitar02];
}
