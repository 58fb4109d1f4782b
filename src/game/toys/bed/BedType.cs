/// <summary>The kinds of bed. A name is part of a saved key.</summary>
public enum BedType
{
    FloatingBed,
}
