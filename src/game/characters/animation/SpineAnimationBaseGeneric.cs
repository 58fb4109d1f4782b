/// <summary>A reference whose track is named by an enum of its skeleton's tracks.</summary>
public abstract class SpineAnimationBaseGeneric<T>(T track) : SpineAnimationBase
    where T : struct, Enum
{
    public T track = track;

    public T Track => track;

    public override int Ind => Convert.ToInt32(track);
}
