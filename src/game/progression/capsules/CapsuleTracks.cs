/// <summary>The tracks of a capsule's skeleton.</summary>
public enum CapsuleTracks
{
    Lights = 0,
    Movement = 1,
    Screen = 2,
    Door = 3,
}
