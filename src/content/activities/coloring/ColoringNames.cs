namespace Moonvale.Content;

/// <summary>The names of the coloring scene's parts that touches are aimed at, from the game and from tools.</summary>
public static class ColoringNames
{
    /// <summary>Each drawing's button is a "Drawing"; drawing i is the (i + 1)th: "Drawing#5" is drawing 4.</summary>
    public const string DrawingButton = "Drawing";

    /// <summary>The scene's root, which holds the coloring's controller.</summary>
    public const string Controller = "ColoringController";
    public const string Tools = "Tools";
    public const string Pencil = "Pencil";
    public const string Brush = "Brush";
    public const string Bucket = "Bucket";
    public const string Colors = "Colors";
    public const string Color = "Color";
    public const string Effects = "Effects";
    public const string Effect = "Effect";
    public const string Tabs = "Tabs";
    public const string ColorsTab = "ColorsTab";
    public const string EffectsTab = "EffectsTab";
    public const string Undo = "Undo";
    public const string Done = "Done";
    public const string Home = "HomeButton";
    public const string Overwrite = "Overwrite";
    public const string OK = "OK";
    public const string Cancel = "Cancel";
    public const string Selection = "Selection";
    public const string Panel = "ToolPanel";

    /// <summary>The place of drawing <paramref name="index"/>'s button among the "Drawing" buttons.</summary>
    public static string DrawingOf(int index) => $"{DrawingButton}#{index + 1}";
}
