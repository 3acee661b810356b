namespace Verdimere.Tests;

public sealed class SceneObjectTests
{
    [Fact]
    public void A_pool_reuses_a_returned_view_once_however_often_it_was_returned()
    {
        Node home = new(), away = new();
        var pool = new GameObjectPool<Tile>(() => new Tile("a"), home);
        var tile = away.Add(pool.Pull());

        pool.Push(tile);
        pool.Push(tile);

        Assert.Equal((false, home, 1), (tile.Active, tile.Parent, tile.TimesUnsubscribed));
        Assert.Same(tile, pool.Pull());
        Assert.NotSame(tile, pool.Pull());
        Assert.True(tile.Active);
    }

    [Fact]
    public void A_pool_of_several_kinds_takes_views_back_by_id_and_never_mixes_kinds()
    {
        var pool = new MultiGameObjectPool<Tile, string>(
            new Dictionary<string, Func<Tile>>
            { ["a"] = () => new("a"), ["b"] = () => new("b") },
            new());
        var first = pool.Pull("a")!;
        first.Id = 7;

        pool.Push((IIdentity)new Tile("record") { Id = 7 });

        Assert.Empty(pool.Alive);
        Assert.Equal("b", pool.Pull("b")!.Type);
        Assert.Same(first, pool.Pull("a"));
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(400, 150)]
    [InlineData(-400, -150)]
    public void A_menu_is_moved_just_enough_to_fit_its_window(float x, float expected)
    {
        var window = new Node().Sized(400);
        var menu = window.Add(new Node().Sized(100).At(x, 20));

        menu.ClampToWindow(window);

        Assert.Equal(new Vector2(expected, 20), menu.Position);
    }

    private sealed class Tile(string type) : Node, IIdentity, IType<string>, IUnSubscribe
    {
        public int Id { get; set; }

        public string Type => type;

        public int TimesUnsubscribed { get; private set; }

        public void UnSubscribe() => TimesUnsubscribed++;
    }
}
