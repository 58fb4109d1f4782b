/// <summary>The live girls of a popup, whose object is active only while that popup is.</summary>
public class PopupGirls : Component;
