namespace Moonvale.Toys.DanceStage;

/// <summary>She taps her foot to it, or sways.</summary>
public sealed class BassGuitar : StringInstrument
{
    protected override GirlAnimationBase[] Styles =>
        [GirlAnimations.DanceStageBassGuitar01, GirlAnimations.DanceStageBassGuitar02];
}
