/*
 * Checks small stateless helpers for JSON text, markup, reflection, list lookups and enum values,
 * and an ObjectPool that must not lend one object twice. Each test calls its helper directly;
 * Members supplies the cases for the reflection test.
 */
namespace Verdimere.Tests;

public sealed class HelperTests
{
    [Fact]
    public void A_member_is_added_before_every_closing_brace()
    {
        Assert.Equal("""{"a":1,"b":"x"}""", JsonUtils.AddToJson("""{"a":1}""", "b", "x"));
        // The text is added at the inner brace as well as the outer one, so nested objects gain
        // the member too.
        Assert.Equal("""{"a":{"c":1,"b":-2},"b":-2}""", JsonUtils.AddToJson("""{"a":{"c":1}}""", "b", -2));
    }

    [Theory]
    [InlineData("#ff8000", "<color=#FF8000>x</color>")]
    [InlineData("mauve-ish", "<color=#000000>x</color>")]
    public void A_colour_is_written_as_six_digits_and_an_unknown_one_is_black(string colour, string markup) =>
        Assert.Equal(markup, "x".Colored(colour));

    /// <summary>
    /// Disguised holds a string but is declared as object, so it is passed over. Absent is declared
    /// as string and is therefore reported although its value is null.
    /// </summary>
    [Fact]
    public void Members_are_chosen_by_their_declared_type_and_fields_come_first()
    {
        List<string?> found = [];

        ReflectionHelper.ForeachFieldAndPropertyWhichInheritType<string>(new Members(), found.Add);

        Assert.Equal(["field", null, "static"], found);
    }

    [Fact]
    public void Lookups_take_the_first_match_and_a_clamped_index_the_nearest_end()
    {
        IReadOnlyList<TypeIdentity> rows = [new("a"), new(null!), new("b"), new("a")];
        IReadOnlyList<int> three = [7, 8, 9];

        // A null id matches the row whose own id is null, and the search for "A" shows that case
        // counts.
        Assert.Equal((rows[0], rows[1], null), (rows.FindByTypeId("a"), rows.FindByTypeId((string?)null), rows.FindByTypeId("A")));
        Assert.Equal((2, -1), (three.FindIndex(item => item == 9), Array.Empty<int>().FindIndex(_ => true)));
        Assert.Throws<ArgumentNullException>(() => Array.Empty<int>().FindIndex(null!));
        Assert.Equal((7, 9), (three.IndexOfClamped(-4), three.IndexOfClamped(9)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Array.Empty<int>().IndexOfClamped(0));
    }

    [Fact]
    public void Markup_and_value_lists_are_built_as_labels_read_them()
    {
        Assert.Equal(("<b>x</b>", "", "ab"), ("x".Bold(), ((string[]?)null).ToStringSafe(), new[] { "a", "b" }.ToStringSafe()));
        Assert.Same(EnumExtension.GetValues<DayOfWeek>(), EnumExtension.GetValues<DayOfWeek>());
    }

    [Fact]
    public void An_object_released_twice_is_lent_once()
    {
        using var log = new LogRecorder();
        var pool = new ObjectPool<List<int>>();
        var list = pool.Get();

        pool.Release(list);
        pool.Release(list);

        Assert.Same(list, pool.Get());
        // Had the second release been accepted, this call would hand the same list to a second
        // holder. Instead the pool creates another, which brings CountAll to 2, and logs one
        // error.
        Assert.NotSame(list, pool.Get());
        Assert.Equal((2, 1), (pool.CountAll, log.Errors.Count));
    }

    private sealed class Members
    {
        public readonly string Field = "field";

        public string? Absent { get; }

        public object Disguised => Field;

        public static string Shared => "static";
    }
}
