using System.Net;
using System.Text.RegularExpressions;

namespace Vexaloom.IABrowser;

/// <summary>What can be read of a web page without a browser: its title, headings and paragraphs.</summary>
public sealed record Page(string Title, IReadOnlyList<Page.Block> Blocks)
{
    // Pages come from outside, so no pattern may backtrack.
    private const RegexOptions Markup =
        RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.NonBacktracking;

    private static readonly Regex Unseen = new(@"<!--.*?-->|<script\b.*?</script>|<style\b.*?</style>", Markup);
    private static readonly Regex TitleTag = new(@"<title\b[^>]*>(.*?)</title>", Markup);
    private static readonly Regex BlockTag = new(@"<(/?(?:h[1-6]|p|li|div|tr))\b[^>]*>", Markup);
    private static readonly Regex LineBreak = new(@"<br\b[^>]*>", Markup);
    private static readonly Regex AnyTag = new("<[^>]*>", Markup);

    public static Page FromHtml(string html)
    {
        html = Unseen.Replace(html, "");
        var title = PlainText(TitleTag.Match(html).Groups[1].Value);

        // Splitting keeps the captured names, so the pieces are each a tag and the text after it.
        var blocks = BlockTag.Split("<p>" + TitleTag.Replace(html, ""))
            .Skip(1)
            .Chunk(2)
            .Select(piece => new Block(PlainText(piece[1]), IsHeading: piece[0][0] is 'h' or 'H'))
            .Where(block => block.Text != "");
        return new Page(title, [.. blocks]);
    }

    private static string PlainText(string html)
    {
        var text = WebUtility.HtmlDecode(AnyTag.Replace(LineBreak.Replace(html, " "), ""));
        return string.Join(' ', text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>A heading or a paragraph.</summary>
    public readonly record struct Block(string Text, bool IsHeading = false);
}
