/// <summary>One step of a sequence of clips.</summary>
public readonly record struct SequenceAnimation(Clip animationReference, int trackIndex = 0, bool loop = false);
