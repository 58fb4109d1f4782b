namespace Moonvale.Platform;

/// <summary>While enabled, draws its object's puppet as several objects, so that things fit between them.</summary>
public sealed class PuppetSeparator : Component
{
    private const int OrderStep = 5;

    private readonly List<PuppetRenderer> parts = [];

    /// <summary>A new part begins at each of these, in whatever order they are listed.</summary>
    public List<Slot> Slots { get; } = [];

    /// <summary>Back to front. The last one draws whatever has no part of its own.</summary>
    public IReadOnlyList<PuppetRenderer> Parts => parts;

    private Puppet Puppet => Owner.Get<Puppet>();

    public PuppetRenderer AddPart(string name = "")
    {
        var order = parts.Count == 0 ? 0 : parts[^1].sortingOrder + OrderStep;
        var part = Owner.Child(name).Add(new PuppetRenderer(Puppet) { Separator = this, sortingOrder = order });
        parts.Add(part);
        return part;
    }

    public void DestroyParts()
    {
        parts.ForEach(part => part.Owner.DestroyNow());
        parts.Clear();
    }

    protected override void OnAttach() => Puppet.Renderer.Separator = this;

    protected override void OnEnable() => parts.ForEach(part => part.Enabled = true);

    protected override void OnDisable() => parts.ForEach(part => part.Enabled = false);

    internal (int From, int To) SlotsOf(PuppetRenderer renderer)
    {
        var (part, all) = (parts.IndexOf(renderer), Puppet.Rig.Slots.Count);
        if (part < 0)
        {
            return (0, parts.Count == 0 ? all : 0);
        }

        return (StartOf(part, all), part == parts.Count - 1 ? all : StartOf(part + 1, all));
    }

    private int StartOf(int part, int all)
    {
        var (start, begun) = (0, 0);
        for (; start < all; start++)
        {
            foreach (var slot in Slots)
            {
                begun += slot.Index == start ? 1 : 0;
            }

            if (begun >= part)
            {
                break;
            }
        }

        return start;
    }
}
