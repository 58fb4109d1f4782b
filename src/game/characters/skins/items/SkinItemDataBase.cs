/// <summary>Something that a girl can wear.</summary>
public abstract class SkinItemDataBase<TType>
    where TType : struct, Enum
{
    /// <summary>Unique among the items of all types.</summary>
    public abstract string Name { get; }

    public abstract TType Type { get; }
}
