namespace Moonvale.Content;

/// <summary>Where the portal jumper's drawings are, and the order in which they lie over each other.</summary>
public static class PortalArt
{
    public const string Folder = "minigames/portal_jumper";
    public const string Ui = $"{Folder}/ui";

    public const int SkyOrder = -60;
    public const int StarsOrder = -50;
    public const int PlanetsOrder = -45;
    public const int SaucerOrder = -42;
    public const int CloudsOrder = -40;
    public const int PadOrder = -2;
    public const int DockOrder = 0;
    public const int PickUpOrder = 3;
    public const int GirlOrder = 5;

    public static IEnumerable<string> Files => [.. Art.FilesIn(Folder), .. Art.FilesIn(Ui)];
}
