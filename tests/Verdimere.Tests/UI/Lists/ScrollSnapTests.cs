/*
 * Exercises page snapping on a row of four pages, each 400 wide, inside a view 800 wide. The
 * constructor builds the row on an empty stage, snaps it to page 0 and then starts recording page
 * numbers in _changes. The tests drag, jump or remove a page, let the stage's clock run, and
 * compare the recorded numbers and the page's resting place.
 */
namespace Verdimere.Tests;

public sealed class ScrollSnapTests : IDisposable
{
    private const float PageWidth = 400;

    private readonly StageDriver _stage = StageDriver.Empty();
    private readonly CustomHorizontalScrollSnap _snap = new CustomHorizontalScrollSnap(new Row()).Sized(800, 300);
    private readonly Node[] _pages;
    private readonly List<int> _changes = [];

    public ScrollSnapTests()
    {
        _pages = [.. Enumerable.Range(0, 4).Select(_ => _snap.Content.Add(new Node().Sized(PageWidth, 300)))];
        _stage.Scene.Add(_snap).GoToPage(0);
        _snap.InitialSnap();
        // Subscribed after the first snap, so the list holds just what the test itself causes.
        _snap.CurrentPageChangedEvent += () => _changes.Add(_snap.CurrentPage);
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.3f, true, 0)]
    [InlineData(0.7f, true, 1)]
    [InlineData(0.7f, false, 0)]
    public void Letting_go_glides_to_the_nearest_page_that_is_allowed(float pagesDragged, bool allowed, int page)
    {
        _snap.AllowScreenChanges = allowed;

        // A drag of 0.7 pages moves 280 of 400, past the halfway mark, so page 1 is nearest; 0.3
        // pages moves 120 and falls back to page 0.
        _stage.Drag(_snap.CanvasCenter, _snap.CanvasCenter - new Vector2(pagesDragged * PageWidth, 0));
        _stage.Wait(2);

        Assert.Equal(page == 0 ? [] : [page], _changes);
        AssertRestsOn(_pages[page]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_to_the_current_page_tells_of_it_only_when_asked_to(bool forceNotify)
    {
        _snap.GoToPage(0, forceNotify);
        // Both calls aim at page 0, hence two entries when notification is forced.
        _snap.GoToObject(_pages[0], forceNotify);

        Assert.Equal(forceNotify ? [0, 0] : [], _changes);
    }

    [Fact]
    public void A_long_frame_lands_on_the_page_instead_of_beyond_it()
    {
        // Page 9 is outside 0 to 3 and must leave no entry in the list.
        _snap.GoToPage(9);
        _snap.GoToPage(2);

        // One single step far longer than the glide, so an unclamped movement would overshoot.
        _stage.Step(30);

        Assert.Equal([2], _changes);
        AssertRestsOn(_pages[2]);
    }

    [Fact]
    public void When_its_page_is_removed_it_falls_back_on_the_nearest_number()
    {
        _snap.GoToObject(_pages[3]);

        _pages[3].Destroy();
        _stage.Wait(2);

        Assert.Equal([3, 2], _changes);
        AssertRestsOn(_pages[2]);
    }

    private void AssertRestsOn(Node page) => Assert.Equal(_snap.CanvasCenter.X, page.CanvasCenter.X, tolerance: 0.5f);
}
