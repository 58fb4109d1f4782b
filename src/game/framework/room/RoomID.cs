/// <summary>Which room something belongs to: gifts and saved positions are kept per room.</summary>
public enum RoomID
{
    Main,
    Second,
}
