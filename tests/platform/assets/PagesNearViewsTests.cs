namespace Moonvale.Tests;

public sealed class PagesNearViewsTests
{
    // Views from the nearest camera's view: made ahead within one, left as they are just past it, and let go beyond
    // a view and a quarter, backdrops and small pages alike, as they come back from their packed copies.
    public static TheoryData<float, string> Distances => new()
    {
        { 0, nameof(Keeping.MadeAhead) },
        { 1, nameof(Keeping.MadeAhead) },
        { 1.1f, nameof(Keeping.AsItIs) },
        { 1.25f, nameof(Keeping.AsItIs) },
        { 1.5f, nameof(Keeping.LetGo) },
        { 2.5f, nameof(Keeping.LetGo) },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Pages_are_made_ahead_within_a_view_and_let_go_beyond_a_view_and_a_quarter(float away, string keeping)
    {
        Assert.Equal(keeping, PictureStore.KeepingAt(away, isBig: true).ToString());
        Assert.Equal(keeping, PictureStore.KeepingAt(away, isBig: false).ToString());
    }
}
