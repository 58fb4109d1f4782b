using System.Diagnostics.CodeAnalysis;

/// <summary>A reference that draws one of several clips each time it is read.</summary>
public sealed class SpineAniMultiple(AnimationTrack track = AnimationTrack.Movement) : GirlAnimationBase(track)
{
    public List<Clip> refAni = [];

    public IReadOnlyList<Clip> Animations => refAni;

    /// <summary>Null for an empty list, which content must never leave.</summary>
    public override Clip RefAni => refAni.Count == 0 ? null! : refAni[Rng.Range(0, refAni.Count)];

    public bool TryGetAnimationByIndex(int ind, [NotNullWhen(true)] out Clip? refAni)
    {
        refAni = Animations.ElementAtOrDefault(ind);
        return refAni is not null;
    }
}
