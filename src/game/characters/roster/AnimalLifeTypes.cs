/// <summary>How far a girl has come. The numbers are saved.</summary>
public enum AnimalLifeTypes
{
    None = -1,
    Capsule = 0,
    Adult = 1,
}
