/// <summary>Makes a group of images twinkle, each from a moment of its own.</summary>
public sealed class AnimatedImage : Component
{
    /// <summary>Each carries a <see cref="LerpScale"/> and a <see cref="LerpColor"/>.</summary>
    public required UiRect[] objList;
    public float minDelay;
    public float maxDelay = 1;

    protected override void OnStart()
    {
        foreach (var image in objList)
        {
            image.Owner.Get<LerpScale>().StartLerp(Rng.Range(minDelay, maxDelay));
            image.Owner.Get<LerpColor>().StartLerp(Rng.Range(minDelay, maxDelay));
        }
    }
}
