/// <summary>The way an arrow of the carousel points.</summary>
public enum CharSelectScrollDir
{
    Left,
    Right,
}
