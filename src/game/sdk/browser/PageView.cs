/*
 * Shows a Page by setting the title and spawning one heading or paragraph for each block.
 * PageBrowser owns the view's life: Dismiss just raises an event, and its subscriber does the
 * closing.
 */
namespace Vexaloom.IABrowser;

/// <summary>A modal card that shows a page's text in a scrolling column.</summary>
public sealed class PageView : Component
{
    public required UiText title;
    public required UiScrollView scroll;
    public required Template heading;
    public required Template paragraph;
    public required Page loadingPage;
    public required Page errorPage;

    public event Action? Dismissed;

    public void Show(Page page)
    {
        title.Text = page.Title;
        var column = scroll.Content.Owner;
        // Copied to a list first, so that destroying children cannot disturb the walk.
        column.Children.ToList().ForEach(old => old.DestroyNow());
        foreach (var block in page.Blocks)
        {
            World.Spawn(block.IsHeading ? heading : paragraph, column).Get<UiText>().Text = block.Text;
        }

        // Stops leftover scrolling and returns to the start of the column.
        scroll.Velocity = Vector2.Zero;
        scroll.Content.AnchoredPosition = Vector2.Zero;
    }

    public void Dismiss() => Dismissed?.Invoke();
}
