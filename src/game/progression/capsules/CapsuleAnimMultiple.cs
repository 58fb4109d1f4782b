using System.Diagnostics.CodeAnalysis;

/// <summary>A reference that draws one of several clips of a capsule each time it is played.</summary>
public sealed class CapsuleAnimMultiple(IReadOnlyList<Clip> refAni, CapsuleTracks track)
    : SpineAnimationBaseGeneric<CapsuleTracks>(track)
{
    public override Clip RefAni => refAni.GetRandomItemFromList()!;

    public bool TryGetAnimationByIndex(int index, [NotNullWhen(true)] out Clip? animation) =>
        (animation = refAni.ElementAtOrDefault(index)) is not null;
}
