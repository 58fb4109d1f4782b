namespace Moonvale.Platform;

/// <summary>What a pose can say about a bone, a slot or a limb. Each group is in the order of its channels.</summary>
internal enum Aspect
{
    Turn,
    X,
    Y,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    ReachX,
    ReachY,
    ReachWeight,
    Attachment,
}
