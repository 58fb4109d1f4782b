namespace Moonvale.Platform;

/// <summary>Draws a puppet in the world: the whole of it, or one part while a separator splits it.</summary>
public sealed class PuppetRenderer(Puppet puppet) : Renderer
{
    private PicturePage[] pages = [];
    private PicturePage[]? pagesOfWorn;
    private PicturePage[]? pagesOfDefault;

    internal PuppetSeparator? Separator { get; set; }

    internal Rig Rig => puppet.Rig;

    /// <summary>
    /// The pages that it may draw from at a moment's notice, each once: those of the skin it wears and of its rig's
    /// default skin, where a clip finds what the skin lacks; not those of the other skins its rig has built for
    /// others. Gathered again only once either skin has changed.
    /// </summary>
    internal PicturePage[] Pages
    {
        get
        {
            var fallback = puppet.Rig.DefaultSkin.Pages;
            var worn = puppet.Skeleton.Skin?.Pages ?? fallback;
            if (worn != pagesOfWorn || fallback != pagesOfDefault)
            {
                (pagesOfWorn, pagesOfDefault) = (worn, fallback);
                pages = worn == fallback ? fallback : [.. worn.Union(fallback)];
            }

            return pages;
        }
    }

    public override Rect LocalBounds => puppet.Skeleton.Measure();

    public override void Draw(Painter painter)
    {
        var (from, to) = Separator is { Enabled: true } ? Separator.SlotsOf(this) : (0, puppet.Rig.Slots.Count);
        puppet.Skeleton.Draw(painter, DrawMatrix, Color.White, from, to);
    }

    // A generous guess spares posing whoever is far off screen.
    protected override Rect MeasureDrawnArea()
    {
        var range = new Vector2(puppet.Rig.Range);
        return Rect.Between(-range, range).Transformed(DrawMatrix);
    }
}
