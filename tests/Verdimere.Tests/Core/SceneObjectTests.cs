/*
 * Exercises the scene helpers on bare nodes or on an empty stage: pools that lend views and take
 * them back, a registry that provides a view for a key, and geometry for corners, menus and scale.
 * The pool tests pull views from a factory, push them back and then judge by identity and order
 * what the next pulls give. The registry tests add and destroy Landmark views, which register
 * themselves with the provider handed to them. Tile and Landmark, at the end, are the smallest
 * views that meet the contracts of the pools and the registry.
 */
namespace Verdimere.Tests;

public sealed class SceneObjectTests
{
    [Fact]
    public void A_pool_reuses_a_returned_view_once_however_often_it_was_returned()
    {
        Node home = new(), away = new();
        var pool = new GameObjectPool<Tile>(() => new Tile("a"), home);
        // The tile is hung under another parent first, so that its return to home can be seen.
        var tile = away.Add(pool.Pull());

        pool.Push(tile);
        pool.Push(tile);

        Assert.Equal((false, home, 1), (tile.Active, tile.Parent, tile.TimesUnsubscribed));
        Assert.Same(tile, pool.Pull());
        // The tile is lent again at this point. Had the second push stored it twice, this pull
        // would hand the same view to two borrowers.
        Assert.NotSame(tile, pool.Pull());
        Assert.True(tile.Active);
    }

    [Fact]
    public void Taking_a_view_back_forgets_every_lent_view_with_its_id_while_taking_all_back_ends_each()
    {
        var home = new Node();
        var pool = new GameObjectPool<Tile>(() => new Tile("a"), home);
        var (first, twin, other) = (pool.Pull(), pool.Pull(), pool.Pull());
        // The first two tiles keep the default id 0, so they count as the same view when one is
        // taken back by id.
        other.Id = 1;

        pool.Push(first);

        Assert.Equal([other], pool.Alive);
        // The twin drops out of the lent list but is not ended: it stays active, and PushAllAlive
        // no longer reaches it.
        Assert.True(twin.Active);

        // Lends the first tile again, as it is the one view lying in the pool, so that taking all
        // back has two views to end.
        pool.Pull();
        pool.PushAllAlive();

        Assert.Empty(pool.Alive);
        Assert.Equal((false, false), (other.Active, first.Active));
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

        // The cast picks the push that takes an identity. The record is another object of another
        // type, so it is its id 7 alone that leads to the lent view, which goes back under its own
        // kind "a".
        pool.Push((IIdentity)new Tile("record") { Id = 7 });

        Assert.Empty(pool.Alive);
        Assert.Equal("b", pool.Pull("b")!.Type);
        Assert.Same(first, pool.Pull("a"));
    }

    [Fact]
    public void A_pull_renames_only_when_named_and_what_can_be_neither_made_nor_taken_back_is_logged()
    {
        using var log = new LogRecorder();
        var home = new Node();
        var pool = new GameObjectPool<Tile>(() => new Tile("a") { Name = "template" }, home);
        var kinds = new MultiGameObjectPool<Tile, string>(new Dictionary<string, Func<Tile>> { ["a"] = () => new("a") }, home);

        Assert.Equal(("row 3", "template"), (pool.Pull("row 3").Name, pool.Pull("").Name));
        Assert.Null(kinds.Pull("b"));
        // Nothing of this pool is lent, so id 9 matches no view, and the push logs the same error
        // as a push of null.
        kinds.Push((IIdentity)new Tile("a") { Id = 9 });
        pool.Push(null);

        Assert.Equal(["Can't find prefab for value:b", "value can't be null", "value can't be null"], log.Errors);
    }

    [Fact]
    public void Taking_all_back_leaves_on_top_the_last_lent_of_one_kind_and_the_first_lent_of_each_of_several()
    {
        var home = new Node();
        var pool = new GameObjectPool<Tile>(() => new Tile("a"), home);
        var kinds = new MultiGameObjectPool<Tile, string>(
            new Dictionary<string, Func<Tile>> { ["a"] = () => new("a"), ["b"] = () => new("b") }, home);
        var (first, last) = (pool.Pull(), pool.Pull());
        var (firstA, firstB) = (kinds.Pull("a")!, kinds.Pull("b")!);
        // Second views are lent so that order matters: with one view of each kind, any order of
        // taking back would pass.
        _ = (kinds.Pull("a"), kinds.Pull("b"));

        pool.PushAllAlive();
        kinds.PushAllAlive();

        // The view stored last is pulled first. The single pool takes back in the order of
        // lending, so the last lent lies on top; the pool of kinds leaves the first lent of each
        // kind on top instead.
        Assert.Equal((last, first), (pool.Pull(), pool.Pull()));
        Assert.Equal((firstA, firstB), (kinds.Pull("a"), kinds.Pull("b")));
    }

    [Fact]
    public void A_pool_tells_the_class_of_its_views_without_showing_one()
    {
        var home = new Node();
        var pool = new SimpleGameObjectPool<Node>(() => new GenericPoolItem(), home);
        // Building the pool makes no view yet, and a search that finds none gives null, not an
        // empty list.
        Assert.Null(home.GetComponentsInChildrenNonRecursive<GenericPoolItem>());

        Assert.Equal(typeof(GenericPoolItem), pool.GetRealType());

        // The pool learns the class by making a view. That view is kept under home, inactive, and
        // serves the next pull, so asking for the type costs no extra view.
        var made = Assert.Single(home.GetComponentsInChildrenNonRecursive<GenericPoolItem>()!);
        Assert.False(made.Active);
        Assert.Same(made, pool.Pull());
    }

    [Fact]
    public void The_first_view_of_a_key_is_provided_until_any_view_of_that_key_is_destroyed()
    {
        using var stage = StageDriver.Empty();
        var registry = new AbstractProvider<string, Node>();
        // The first landmark takes the key even though it is hidden.
        var (first, second) = (stage.Scene.Add(new Landmark(registry).Hidden()), stage.Scene.Add(new Landmark(registry)));
        Assert.Same(first, registry.Products["well"]);

        // The second landmark was never the one provided, yet its end removes the entry while the
        // first is still in the scene. A lookup can therefore fail although a view of the key
        // exists.
        second.Destroy();

        Assert.False(registry.TryGet("well", out _));
    }

    [Fact]
    public void Watchers_hear_each_new_key_once_and_a_view_made_after_the_owner_went_takes_its_key()
    {
        using var stage = StageDriver.Empty();
        var registry = new AbstractProvider<string, Node>();
        var owner = stage.Scene.Add(new Landmark(registry));
        var heard = new List<string>();
        // Subscribed after the owner took the key, so the owner is not heard. The next landmark
        // finds the key taken and adds nothing, which leaves the heir's entry as the one heard.
        using var watch = registry.Products.ObserveAdd().Subscribe(added => heard.Add(added.Key));

        stage.Scene.Add(new Landmark(registry));
        owner.Destroy();
        var heir = stage.Scene.Add(new Landmark(registry));

        Assert.Equal(["well"], heard);
        Assert.Same(heir, registry.Products["well"]);
    }

    /// <summary>
    /// A node's position is its centre: at x 0 a node of 100 spans -50 to 50, so its two right
    /// corners are on screen. At -60 it ends at -10 and has none.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 4)]
    [InlineData(0, 500, 2)]
    [InlineData(0, 0, 1)]
    [InlineData(-60, 500, 0)]
    public void A_node_is_on_screen_by_its_corners(float x, float y, int corners)
    {
        using var stage = StageDriver.Empty();
        var node = stage.Scene.Add(new Node().Sized(100));

        node.SetX(x);
        node.SetY(y);

        Assert.Equal((corners, corners > 0, corners == 4), (node.CountCornersOnScreen(), node.IsOnScreen(), node.IsFullyOnScreen()));
    }

    /// <summary>
    /// The window spans -200 to 200 about its centre, so a menu 100 wide may lie between -150 and
    /// 150. One of 600 cannot fit; from 400 it goes to -100, where its right edge meets the
    /// window's at 200.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 10)]
    [InlineData(100, 400, 150)]
    [InlineData(100, -400, -150)]
    [InlineData(600, 400, -100)]
    public void A_menu_is_moved_just_enough_to_fit_its_window(float width, float x, float expected)
    {
        var window = new Node().Sized(400);
        var menu = window.Add(new Node().Sized(width, 100).At(x, 20));

        menu.ClampToWindow(window);

        Assert.Equal(new Vector2(expected, 20), menu.Position);
    }

    [Theory]
    [InlineData(2.009f, true)]
    [InlineData(2.02f, false)]
    public void A_scale_set_axis_by_axis_is_equal_to_within_a_hundredth(float y, bool isEqual)
    {
        var node = new Node();

        node.SetLocalScaleX(3);
        node.SetLocalScaleY(y);

        Assert.Equal(isEqual, node.Scale.ApproxEquals(new Vector2(3, 2)));
    }

    /// <summary>
    /// All landmarks share one key, so that they compete for the same entry of the registry.
    /// </summary>
    private sealed class Landmark(AbstractProvider<string, Node> registry) : ProviderView<string, Node>
    {
        public override string Type => "well";

        protected override AbstractProvider<string, Node> Provider => registry;
    }

    private sealed class Tile(string type) : Node, IIdentity, IType<string>, IUnSubscribe
    {
        public int Id { get; set; }

        public string Type => type;

        public int TimesUnsubscribed { get; private set; }

        public void UnSubscribe() => TimesUnsubscribed++;
    }
}
