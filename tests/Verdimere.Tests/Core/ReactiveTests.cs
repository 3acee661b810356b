/*
 * Checks how observable values are stored as JSON and how subscriptions follow collections. The
 * JSON tests read and write Saved, whose starting values show whether a read replaced them. The
 * collection tests pass Items to SubscribeToAllAndFuture, which keeps one subscription per item in
 * a dictionary keyed by Id, and then change amounts to see which are still heard. The remaining
 * tests cover disposing lists of handles, index search and the change events of a map.
 */
using Newtonsoft.Json;

namespace Verdimere.Tests;

public sealed class ReactiveTests
{
    /// <summary>
    /// Equal text after a round trip shows that each value was both read and written bare. Name
    /// starts as "fresh", so its null must have been taken from the JSON.
    /// </summary>
    [Fact]
    public void Observables_are_saved_as_bare_values_and_read_back()
    {
        const string Json =
            """{"Count":5,"Seen":true,"Volume":1.0,"Name":null,"Due":"2027-03-01T12:00:00Z","List":[1,2],"Map":{"7":"x"}}""";

        Assert.Equal(Json, JsonHelper.SerializeObject(JsonHelper.DeserializeObject<Saved>(Json)));
    }

    /// <summary>
    /// The number may be bare, quoted, wrapped in an object, or wrapped in an object that is itself
    /// stored as a string. A null leaves Count at its starting 3.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("\"7\"", 7)]
    [InlineData("""{"Value":7,"HasValue":true}""", 7)]
    [InlineData("\"{\\\"Value\\\":7}\"", 7)]
    [InlineData("null", 3)]
    public void The_forms_of_older_saves_are_read(string form, int expected) =>
        Assert.Equal(expected, JsonHelper.DeserializeObject<Saved>($$"""{"Count":{{form}}}""")!.Count.Value);

    [Fact]
    public void A_wrapped_value_with_a_strange_member_fails_the_read() =>
        Assert.ThrowsAny<JsonException>(() => JsonHelper.DeserializeObject<Saved>("""{"Count":{"Value":7,"Other":1}}"""));

    /// <summary>
    /// By default the current value of an item already present is skipped, so 10 is not heard,
    /// while an item added later reports its 20 at once. After the removal, 12 goes unheard.
    /// </summary>
    [Fact]
    public void One_handler_follows_present_and_added_items_until_they_are_removed()
    {
        Item present = new(1, new(10)), added = new(2, new(20));
        ReactiveCollection<Item> items = [present];
        List<int> heard = [];
        items.SubscribeToAllAndFuture(heard.Add, item => item.Amount, new Dictionary<int, IDisposable>());

        present.Amount.Value = 11;
        items.Add(added);
        items.Remove(present);
        present.Amount.Value = 12;
        added.Amount.Value = 21;

        Assert.Equal([11, 20, 21], heard);
    }

    /// <summary>
    /// With skipFirst off, 10 and 20 are heard at once. Replacing and clearing neither end the old
    /// subscriptions nor start one for the successor, so 31 is missing and both handles remain.
    /// </summary>
    [Fact]
    public void A_replaced_or_cleared_item_is_still_followed_and_its_successor_is_not()
    {
        Item first = new(1, new(10)), second = new(2, new(20)), successor = new(3, new(30));
        ReactiveCollection<Item> items = [first, second];
        var handles = new Dictionary<int, IDisposable>();
        List<int> heard = [];
        items.SubscribeToAllAndFuture(heard.Add, item => item.Amount, handles, skipFirst: false);

        items[0] = successor;
        items.Clear();
        (first.Amount.Value, second.Amount.Value, successor.Amount.Value) = (11, 21, 31);

        Assert.Equal([10, 20, 11, 21], heard);
        Assert.Equal([1, 2], handles.Keys);
    }

    [Fact]
    public void An_equal_value_is_not_heard_and_removals_stay_followed_once_their_handle_ends()
    {
        Item kept = new(1, new(10)), gone = new(2, new(20));
        ReactiveCollection<Item> items = [kept, gone];
        var handles = new Dictionary<int, IDisposable>();
        List<int> heard = [];
        var (_, removals) = items.SubscribeToAllAndFuture(heard.Add, item => item.Amount, handles);

        kept.Amount.Value = 10;
        // This subscription is what ends an item's handle on removal. Without it, the removed item
        // is still heard and its entry stays in the dictionary.
        removals.Dispose();
        items.Remove(gone);
        gone.Amount.Value = 21;

        Assert.Equal([21], heard);
        Assert.Equal([1, 2], handles.Keys);
    }

    [Fact]
    public void Ending_a_list_of_handles_skips_the_absent_and_stops_at_a_failure()
    {
        List<int> ended = [];
        List<IDisposable?> handles = [Disposable.Create(() => ended.Add(1)), null, Disposable.Create(() => ended.Add(3))];
        handles.DisposeAndClear();
        Assert.Equal([1, 3], ended);
        Assert.Empty(handles);

        handles = [Disposable.Create(() => throw new InvalidOperationException()), Disposable.Create(() => ended.Add(4))];
        // The exception leaves before the second handle is reached and before the list is cleared,
        // so both entries remain.
        Assert.Throws<InvalidOperationException>(handles.DisposeAndClear);
        Assert.Equal([1, 3], ended);
        Assert.Equal(2, handles.Count);
        Assert.Equal(DateTime.MinValue, new DateTimeReactiveProperty().Value);
    }

    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 1, 4, 6 }, 1)]
    [InlineData(new[] { 1, 3 }, -1)]
    public void The_first_even_item_is_found_by_its_index(int[] values, int expected)
    {
        ReactiveCollection<int> items = [.. values];
        Assert.Equal(expected, items.FindIndex(value => value % 2 == 0));
    }

    /// <summary>
    /// Setting a new key reports an addition and a count of 1, while setting it again reports only
    /// the replacement. Removing the absent key 1 reports nothing.
    /// </summary>
    [Fact]
    public void A_map_tells_additions_replacements_and_removals_apart()
    {
        ReactiveDictionary<int, string> map = [];
        List<string> heard = [];
        map.ObserveAdd().Subscribe(change => heard.Add($"+{change.Value}"));
        map.ObserveReplace().Subscribe(change => heard.Add($"{change.OldValue}>{change.NewValue}"));
        map.ObserveRemove().Subscribe(change => heard.Add($"-{change.Value}"));
        map.ObserveCountChanged().Subscribe(count => heard.Add($"{count}"));

        map[0] = "a";
        map[0] = "b";
        map.Remove(1);
        map.Remove(0);

        Assert.Equal(["+a", "1", "a>b", "-b", "0"], heard);
    }

    private sealed record Item(int Id, IntReactiveProperty Amount) : IIdentity;

    private sealed class Saved
    {
        public IntReactiveProperty Count { get; } = new(3);

        public BoolReactiveProperty Seen { get; } = new();

        public FloatReactiveProperty Volume { get; } = new();

        public StringReactiveProperty Name { get; } = new("fresh");

        public DateTimeReactiveProperty Due { get; } = new();

        public ReactiveCollection<int> List { get; } = [];

        public ReactiveDictionary<int, string> Map { get; } = [];
    }
}
