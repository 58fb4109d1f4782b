using System.Text;

namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Whether there is an active object of that name; see <see cref="Target.Find"/> for names.</summary>
    public bool Has(string name) => Target.Find(name) is not null;

    public SceneObject Get(string name) => Target.Get(name);

    /// <summary>The first text on or below the named object.</summary>
    public string Text(string name) =>
        TextOn(Get(name).Tree().FirstOrDefault(each => TextOn(each) is not null))
        ?? throw new PlayException($"\"{name}\" shows no text.");

    public GameDriver Screenshot(string file, int height = 900)
    {
        using var picture = Display.Capture(Maths.Round(height * Screen.Aspect), height);
        picture.SavePng(file);
        return this;
    }

    /// <summary>The active objects, one to a line, with their places on the screen, components and texts.</summary>
    public string Tree(string? name = null, int depth = int.MaxValue)
    {
        var lines = new StringBuilder();
        foreach (var top in name is null ? World.Objects().Where(each => each.Parent is null) : [Get(name)])
        {
            Describe(top, 0);
        }

        return lines.ToString();

        void Describe(SceneObject thing, int level)
        {
            var at = Target.Locate(thing);
            var components = string.Join(' ', thing.Components.Select(component => component.GetType().Name));
            var text = TextOn(thing) is { } shown ? $" \"{shown}\"" : "";
            lines.Append(' ', level * 2).AppendLine($"{thing.Name} ({at.X:0},{at.Y:0}) {components}{text}".TrimEnd());
            foreach (var child in thing.Children.Where(child => child.ActiveSelf && level < depth))
            {
                Describe(child, level + 1);
            }
        }
    }

    private static string? TextOn(SceneObject? thing) => thing?.Find<UiText>()?.Text ?? thing?.Find<WorldText>()?.text;
}
