namespace Vexaloom.Utils.Debug.Console;

/// <summary>One self-test's report in the Integration tests tab; a click shows or hides its lines.</summary>
public sealed class IntegrationTestEntry : Component
{
    public required UiButton button;
    public required UiText text;
    public required UiRect rt;

    /// <summary>Room above and below the text.</summary>
    public float padding { get; init; } = 8;

    public string full_text = "";
    public string short_text = "";
    public bool show_full;
    public bool update_size = true;

    /// <summary>The text of the report's head; a later report with the same head replaces this one.</summary>
    public string HeadLine { get; set; } = "";

    public void Init()
    {
        update_size = true;
        full_text = text.Text;
        short_text = full_text.IndexOf('\n') is var end and >= 0 ? full_text[..end] : full_text;
        text.Text = show_full ? full_text : short_text;
        button.Clicked.Clear();
        button.Clicked.Add(Flip);
    }

    protected override void OnUpdate()
    {
        if (update_size)
        {
            update_size = false;
            rt.SizeDelta = rt.SizeDelta with { Y = text.PreferredHeight + padding };
        }
    }

    private void Flip()
    {
        show_full = !show_full;
        text.Text = show_full ? full_text : short_text;
        update_size = true;
    }
}
