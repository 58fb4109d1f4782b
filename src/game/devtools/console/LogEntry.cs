using Vexaloom.Utils;

namespace Vexaloom.Utils.Debug.Console;

/// <summary>One row of a text tab: its first line until clicked, and a button that copies the whole message.</summary>
public sealed class LogEntry : Component
{
    private const int ShortLength = 100;

    private static readonly List<LogEntry> rows = [];

    /// <summary>Every live row of every text tab, oldest first. A row that was never shown hears no destroy.</summary>
    public static List<LogEntry> instances
    {
        get
        {
            rows.RemoveAll(static row => row.IsDestroyed);
            return rows;
        }
    }

    public required UiButton button;
    public required UiText copy_button_text;
    public required UiText text;
    public required UiRect rt;

    /// <summary>Room above and below the text.</summary>
    public float padding { get; init; } = 10;

    public string full_text = "";
    public string short_text = "";
    public bool is_debug_log;
    public bool show_full;
    public bool update_size = true;
    public float coppy_button_timer = -1;

    private bool listed;
    private bool reveal;

    public static string Shorten(string full)
    {
        var line = full.IndexOf('\n') is var end and >= 0 ? full[..end] : full;
        return line.Length > ShortLength ? line[..ShortLength] + "..." : line;
    }

    public void Init()
    {
        if (!listed)
        {
            rows.Add(this);
            listed = true;
            button.Clicked.Add(Flip);
        }

        full_text = text.Text;
        short_text = Shorten(full_text);
        text.Text = short_text;
        update_size = true;
    }

    public void CopyToClipboard()
    {
        copy_button_text.Text = "Coppied!";
        Engine.Ports.Clipboard.Text = full_text;
        coppy_button_timer = 3;
    }

    protected override void OnUpdate()
    {
        if (coppy_button_timer > 0)
        {
            coppy_button_timer -= TimeUtils.capped_unscaled_delta_time;
            if (coppy_button_timer <= 0)
            {
                copy_button_text.Text = "Copy";
            }
        }

        if (update_size)
        {
            update_size = false;
            rt.SizeDelta = rt.SizeDelta with { Y = text.PreferredHeight + padding };
            if (reveal)
            {
                // A row opened at the page's edge would run past it.
                reveal = false;
                Owner.FindInParents<UiScrollView>()?.Reveal(rt);
            }
        }
    }

    private void Flip()
    {
        show_full = !show_full;
        text.Text = show_full ? full_text : short_text;
        (update_size, reveal) = (true, show_full);
    }
}
