/// <summary>An overview of the machine's pairs, in which the girls that the child has are in full colour.</summary>
public sealed class PopupMatchingScheme : PopupBase
{
    public DisplayMatchingSchemeListItem[] items = [];

    public override void Init() => Array.ForEach(items, row => row.Init());
}
