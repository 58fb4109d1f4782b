/*
 * Checks that a page's pixels come back bit for bit from a packed copy, and when a page keeps such
 * a copy or has to be painted again. The constructor writes three small SVG pictures that the
 * tests load by name through Art. One theory packs and unpacks a PageImage directly, while other
 * tests take pages from PictureStore through Show, Release and Prepare. IsUnpacked on the image
 * shown tells which way it came back, and Bits supplies the pixels to compare.
 */
using SkiaSharp;

namespace Moonvale.Tests;

public sealed class PackedPagesTests : PictureTest
{
    public PackedPagesTests()
    {
        WriteArt("flat", "0 0 300 200", """
            <rect width="300" height="200" fill="#3a7"/><circle cx="150" cy="100" r="60" fill="#fd4"/>
            """);
        WriteArt("glow", "-100 -100 200 200", """
            <defs><radialGradient id="soft"><stop stop-color="#fff"/>
            <stop offset="1" stop-color="#f9c" stop-opacity="0"/></radialGradient></defs>
            <circle r="100" fill="url(#soft)"/>
            """);
        WriteArt("shelf", "0 0 800 600", """
            <g id="cup"><rect x="20" y="500" width="30" height="40" rx="6" fill="#c33" stroke="#411"/></g>
            <g id="star"><path d="M700 40l12 30 32 2-25 20 8 31-27-17-27 17 8-31-25-20 32-2z" fill="#fc0"/></g>
            <g id="ball"><circle cx="400" cy="300" r="25" fill="#36c" opacity=".6"/></g>
            """);
    }

    /// <summary>
    /// "shelf#pieces" is no file name: the theory reads the suffix as a request to put the three
    /// groups of shelf on one page as separate cuttings. The last row repeats glow with coverage
    /// only.
    /// </summary>
    public static TheoryData<string, bool> Pages => new()
    {
        { "flat", false },
        { "glow", false },
        { "shelf", false },
        { "shelf#pieces", false },
        { "glow", true },
    };

    [GameTheory]
    [MemberData(nameof(Pages))]
    public void Pixels_packed_as_painted_unpack_to_the_same_bits_in_less_room(string page, bool coverageOnly)
    {
        ArtCutting[] cuttings = page.EndsWith("#pieces", StringComparison.Ordinal)
            ? [.. new[] { "cup", "star", "ball" }.Select(group => Art.Sprite("shelf", group).Cutting)]
            : [Art.Sprite(page).Cutting];
        using var painted = new PageImage(cuttings, 1.5f, coverageOnly, keepsPacked: true);
        // The packed bytes are taken while the painted page is still alive, since both are
        // compared below.
        using var packed = painted.TakePacked()!;

        using var back = new PageImage(cuttings, 1.5f, coverageOnly, from: packed);

        Assert.True(back.IsUnpacked);
        Assert.Equal(Bits(painted), Bits(back));
        Assert.Equal(painted.Places, back.Places);
        // The packed copy must hold something and take at most half the bytes of the painted
        // pixels.
        Assert.InRange(packed.Length, 1, painted.Bytes / 2);
    }

    [GameFact]
    public void A_page_let_go_comes_back_from_its_packed_copy_without_its_svg_and_as_it_was_painted()
    {
        var sprite = Art.Sprite("glow");
        var page = PictureStore.PageOf(sprite.Cutting);
        // Bits copies the pixels into an array, so they can still be compared after the page is
        // let go.
        var first = Bits(page.Show(0));
        page.Release();
        // With the file deleted and the parsed XML dropped, the packed copy is the only source
        // left for the next Show.
        File.Delete(Path.Combine(Root.Path, "glow.svg"));
        Art.LetGoOfXml();

        var back = page.Show(0);

        Assert.True(back.IsUnpacked);
        Assert.Equal(first, Bits(back));
    }

    [GameFact]
    public void A_page_let_go_with_its_packed_copy_or_asked_for_at_another_density_is_painted_again()
    {
        var page = PictureStore.PageOf(Art.Sprite("flat").Cutting);
        page.Show(0);
        page.Release(keepsPacked: false);
        Assert.False(page.Show(0).IsUnpacked);

        // This release keeps the packed copy by default, so it is the new Share that makes the
        // copy useless: it was packed at another density.
        page.Release();
        page.Share = 0.5f;
        Assert.False(page.IsPacked);
        Assert.False(page.Show(0).IsUnpacked);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_made_ahead_and_let_go_unshown_comes_back_unpacked_if_it_was_made_ahead_of_its_turn(bool ahead)
    {
        Display.IsLive = true;
        var sprite = Art.Sprite("flat");
        var page = PictureStore.PageOf(sprite.Cutting);
        // Starts from a page without pixels, so that what is held later comes from the preparation
        // below.
        page.Release();
        if (ahead)
        {
            Art.PrepareAhead(sprite);
        }
        else
        {
            Art.Prepare(sprite);
        }

        // Made on a worker, its pixels are held beside the page until it shows them.
        for (var frame = 0; frame < 500 && page.Holding(0).OnCpuMb == 0; frame++)
        {
            Display.Capture(16, 9).Dispose();
            Thread.Sleep(10);
        }

        Assert.Null(page.LastShown);
        page.Release();

        // Only the picture made ahead leaves a packed copy behind; one made by Prepare is painted
        // again on the next Show.
        Assert.Equal(ahead, page.IsPacked);
        var back = Bits(page.Show(0));
        Assert.Equal(ahead, page.Show(0).IsUnpacked);
        // Dropping the copy forces a fresh painting, which must match the earlier bits whichever
        // way those were made.
        page.Release(keepsPacked: false);
        Assert.Equal(Bits(page.Show(0)), back);
    }

    [GameFact]
    public void A_picture_asked_for_is_ready_once_made_in_the_background_and_at_once_without_a_window()
    {
        var sprite = Art.Sprite("flat");
        Assert.True(Art.IsReady(sprite));

        Display.IsLive = true;
        Art.Prepare(sprite);
        Assert.False(Art.IsReady(sprite));
        // Each turn captures a frame and waits 10 ms, so a picture that is never ready fails the
        // assertion below after 500 turns instead of hanging.
        for (var frame = 0; frame < 500 && !Art.IsReady(sprite); frame++)
        {
            Display.Capture(16, 9).Dispose();
            Thread.Sleep(10);
        }

        // No frame drew it: a worker made it.
        Assert.True(Art.IsReady(sprite));
        Assert.Null(PictureStore.PageOf(sprite.Cutting).LastShown);
    }

    [GameFact]
    public void What_no_renderer_draws_any_more_goes_as_hidden_and_comes_back_from_its_copy_once_drawn_again()
    {
        var kept = Stage.Picture("Kept", Square);
        var hidden = Stage.Picture("Hidden", Art.Sprite("flat"), x: 2);
        Display.Capture(640, 360).Dispose();
        var page = PictureStore.PageOf(hidden.sprite!.Cutting);
        hidden.Owner.SetActive(false);
        // This page is prepared but has no renderer, so it must go just like the one whose owner
        // was switched off.
        var madeAhead = PictureStore.PageOf(Art.Sprite("glow").Cutting);
        madeAhead.Prepare();

        Art.LetGoOfHidden();
        Display.Capture(640, 360).Dispose();

        Assert.Equal((false, false, true),
            (page.HasPixels, madeAhead.HasPixels, PictureStore.PageOf(kept.sprite!.Cutting).HasPixels));

        hidden.Owner.SetActive(true);
        Display.Capture(640, 360).Dispose();

        Assert.True(page.Show(0).IsUnpacked);
    }

    private static byte[] Bits(PageImage page)
    {
        using var pixels = page.Pixels.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
