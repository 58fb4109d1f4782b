/// <summary>Says who gets the touches that hit this object's flat collider or UI graphic.</summary>
public class Collideable : Component
{
    public required Touchable touchable;
}
