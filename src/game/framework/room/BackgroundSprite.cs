/// <summary>The pictures beyond the house. The names are those of their resources.</summary>
public enum BackgroundSprite
{
    Terrace1,
    Terrace2,
    GymRoom1,
    GymRoom2,
    GymRoom3,
    DiscoRoom1,
    DiscoRoom2,
    Balcony1,
    Balcony2,
    Balcony3,
}
