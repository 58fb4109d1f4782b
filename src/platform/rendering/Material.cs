namespace Moonvale.Platform;

/// <summary>How a surface is filled, with named parameters. The plain one shows its main texture, tinted.</summary>
public class Material(string name = "", Texture? mainTexture = null)
{
    public const string MainTextureName = "_MainTex";
    public const string TintName = "_Color";

    private Dictionary<string, float> floats = [];
    private Dictionary<string, Color> colors = [];
    private Dictionary<string, Texture?> textures = new() { [MainTextureName] = mainTexture };

    public string Name { get; set; } = name;

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public float GetFloat(string parameter) => floats.GetValueOrDefault(parameter);

    public Color GetColor(string parameter) => colors.GetValueOrDefault(parameter, Color.White);

    public Texture? GetTexture(string parameter) => textures.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => floats[parameter] = value;

    public void SetColor(string parameter, Color value) => colors[parameter] = value;

    public void SetTexture(string parameter, Texture? value) => textures[parameter] = value;

    /// <summary>A material of the same kind whose parameters can change without touching this one's.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.floats, copy.colors, copy.textures) = (new(floats), new(colors), new(textures));
        return copy;
    }

    /// <summary>Fills a sprite's shape: the plain material shows the sprite itself, tinted.</summary>
    public virtual void PaintSprite(Painter painter, Sprite sprite, Rect area, in Matrix3x2 matrix, Color tint) =>
        painter.Draw(sprite, area, matrix, tint * GetColor(TintName));

    public virtual void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (MainTexture is { } texture)
        {
            painter.Draw(texture, area, matrix, tint * GetColor(TintName));
        }
        else
        {
            painter.Fill(area, matrix, tint * GetColor(TintName));
        }
    }
}
