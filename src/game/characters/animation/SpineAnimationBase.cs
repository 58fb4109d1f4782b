/// <summary>Something to play: a clip, and the track that it belongs on.</summary>
public abstract class SpineAnimationBase
{
    public abstract int Ind { get; }

    /// <summary>Read anew at every use, since some references draw one of several clips.</summary>
    public abstract Clip RefAni { get; }

    public virtual bool ClearOtherTracks => false;
}
