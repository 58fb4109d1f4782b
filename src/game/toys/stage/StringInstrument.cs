namespace Moonvale.Toys.DanceStage;

/// <summary>An instrument that is played in one of two styles, and waits in the first pose of the first.</summary>
public abstract class StringInstrument : Instrument
{
    /// <summary>The girl's side of each of the instrument's animations.</summary>
    protected abstract GirlAnimationBase[] Styles { get; }

    public override void Init()
    {
        base.Init();
        PlayInstrumentAnimation(instrumentAnimations[0], loop: true).TimeScale = 0;
    }

    protected override void GetAnimations(out GirlAnimationBase? girlAnimation, out Clip? instrumentAnimation)
    {
        var style = Rng.Range(0, Styles.Length);
        (girlAnimation, instrumentAnimation) = (Styles[style], instrumentAnimations[style]);
    }
}
