/// <summary>Says where each type of item goes on the girls' rig.</summary>
public abstract class SlotAttachmentsDataBase<TType>
    where TType : struct, Enum
{
    public abstract string GetSpineSkinTemplateName(TType type);
}
