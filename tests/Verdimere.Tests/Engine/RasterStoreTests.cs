/*
 * Checks the folder in which a RasterStore keeps drawn pictures between runs: reading back,
 * damaged entries, the bounds on size and disk room, and what may be deleted. Each test has its
 * own content and store folders, with one picture that Paint writes. ScreenWithStore opens a new
 * store on the same folder, draws one frame and flushes, so two calls in a row act like two runs
 * of the game. ReadBack and Written then tell whether the picture came from the disk or was drawn,
 * and the pixels tell whether it looks the same.
 */
using System.Runtime.InteropServices;

namespace Verdimere.Tests;

public sealed class RasterStoreTests : IDisposable
{
    /// <summary>
    /// In pixels: Screen sizes the leaf at 540 canvas units and draws the canvas at half its size.
    /// </summary>
    private const int Side = 270;

    private readonly string _content = Directory.CreateTempSubdirectory("verdimere-").FullName;
    private readonly string _store = Directory.CreateTempSubdirectory("verdimere-").FullName;

    public RasterStoreTests() => Paint("#c04030");

    public void Dispose()
    {
        Directory.Delete(_content, recursive: true);
        Directory.Delete(_store, recursive: true);
    }

    [Fact]
    public void A_raster_read_back_shows_what_the_drawn_one_showed_and_without_a_store_nothing_is_kept()
    {
        var drawnWithoutStore = Screen(store: null);
        var (drawn, first) = ScreenWithStore();
        var (readBack, second) = ScreenWithStore();

        // The first run finds an empty folder and writes one entry. The second reads that entry
        // and writes nothing.
        Assert.Equal((0, 1), (first.ReadBack, first.Written));
        Assert.Equal((1, 0), (second.ReadBack, second.Written));
        Assert.Equal(drawnWithoutStore, drawn);
        Assert.Equal(drawn, readBack);
        Assert.Single(Entries());
    }

    /// <summary>
    /// Each kind of damage must lead to a miss, not to an error or a wrong picture. The next run
    /// draws and writes the entry anew, and the run after that reads it back.
    /// </summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("a zeroed block")]
    [InlineData("another version")]
    [InlineData("a drawn part cut down")]
    [InlineData("empty")]
    [InlineData("a link out of the folder")]
    public void A_damaged_entry_is_drawn_again_and_replaced(string damage)
    {
        var (drawn, _) = ScreenWithStore();
        var entry = Assert.Single(Entries());
        var bytes = File.ReadAllBytes(entry);
        var outside = Path.Combine(_content, "outside.raster");
        switch (damage)
        {
            case "cut short":
                File.WriteAllBytes(entry, bytes[..^100]);
                break;
            case "a zeroed block":
                Array.Clear(bytes, bytes.Length / 2, 4096);
                File.WriteAllBytes(entry, bytes);
                break;
            case "another version":
                bytes[4]++;
                File.WriteAllBytes(entry, bytes);
                break;
            case "a drawn part cut down":
                // The right edge of the part that is not transparent, which would crop the picture if it were believed.
                bytes[28] -= 40;
                File.WriteAllBytes(entry, bytes);
                break;
            case "empty":
                File.WriteAllBytes(entry, []);
                break;
            default:
                // The link leads to undamaged bytes, so nothing but its being a link can make the
                // store refuse it.
                File.WriteAllBytes(outside, bytes);
                File.Delete(entry);
                File.CreateSymbolicLink(entry, outside);
                break;
        }

        var (again, store) = ScreenWithStore();
        var (readBack, mended) = ScreenWithStore();

        Assert.Equal((0, 1), (store.ReadBack, store.Written));
        Assert.Equal(1, mended.ReadBack);
        Assert.Equal(drawn, again);
        Assert.Equal(drawn, readBack);
        // The replacement must be a plain file. Writing through the link would have changed the
        // file outside, which is compared below.
        Assert.Null(new FileInfo(Assert.Single(Entries())).LinkTarget);
        if (File.Exists(outside))
        {
            Assert.Equal(bytes, File.ReadAllBytes(outside));
        }
    }

    [Fact]
    public void A_changed_picture_gets_a_raster_of_its_own_and_the_longest_unused_go_beyond_the_bound()
    {
        var (red, _) = ScreenWithStore();
        var entryBytes = new FileInfo(Assert.Single(Entries())).Length;
        Paint("#3040c0");
        // One and a half times the red entry's size has room for one entry but not for two, so
        // writing the blue one pushes out the red one.
        var (blue, store) = ScreenWithStore(bound: entryBytes * 3 / 2);

        Assert.Equal(0, store.ReadBack);
        Assert.Equal(blue, Screen(store: null));
        Assert.NotEqual(red, blue);
        var kept = Assert.Single(Entries());
        // Reading back with the blue picture still in place proves that the surviving entry is the
        // blue one.
        Assert.Equal(1, ScreenWithStore().Store.ReadBack);
        Assert.Equal(kept, Assert.Single(Entries()));
    }

    [Fact]
    public void The_cache_leaves_the_disk_its_spare_room_and_gives_its_own_entries_back_to_keep_it()
    {
        ScreenWithStore();
        Paint("#3040c0");

        // No disk has this much room to spare, so the store may not write the blue raster and has
        // to give up the red entry too. The picture still shows, as drawing doesn't depend on
        // keeping.
        var (blue, store) = ScreenWithStore(spareRoom: long.MaxValue / 2);

        Assert.Equal(0, store.Written);
        Assert.Empty(Entries());
        Assert.Equal(Screen(store: null), blue);
    }

    [Fact]
    public void A_frame_with_time_to_spare_reads_a_large_picture_back_itself_but_leaves_drawing_it_anew_to_another_thread()
    {
        var blank = Screen(store: null, leaf: false);
        var drawn = Screen(store: null);
        var store = new RasterStore(_store);

        // The store is empty, so the leaf would have to be drawn, and the frame stays blank
        // despite a whole minute of picture time.
        Assert.Equal(blank, Screen(store, Bounded));
        // The other thread both creates the file and counts it, so the test waits for the two
        // together before a second store opens the folder.
        Assert.True(SpinWait.SpinUntil(() => Entries().Length == 1 && store.Written == 1, TimeSpan.FromSeconds(10)));
        store.Flush();
        var again = new RasterStore(_store);
        Assert.Equal(drawn, Screen(again, Bounded));
        Assert.Equal(1, again.ReadBack);
    }

    /// <summary>
    /// One Assets object serves the draws with a store, because IsParsed belongs to its picture and
    /// a new object would start unparsed.
    /// </summary>
    [Fact]
    public void A_picture_whose_pixels_memory_let_go_lets_go_of_its_drawing_and_parses_it_again_only_for_a_size_the_disk_lacks()
    {
        var store = new RasterStore(_store);
        var assets = new Assets(_content) { Rasters = store };
        var leaf = assets.FindPicture("leaf")!;
        var drawn = Screen(assets);
        // The raster has to be on the disk before the cache is cleared, since the next draw is to
        // be served from there without parsing.
        store.Flush();
        RasterCache.Clear();

        Assert.False(leaf.IsParsed);
        Assert.Equal(drawn, Screen(assets));
        Assert.False(leaf.IsParsed);

        RasterCache.Clear();
        // A side of 310 pixels has no entry yet, so the drawing is parsed again and a second entry
        // is written beside the first.
        var larger = Screen(assets, side: Side + 40);
        Assert.True(leaf.IsParsed);
        Assert.Equal(Screen(new Assets(_content), side: Side + 40), larger);
        store.Flush();
        Assert.Equal(2, Entries().Length);

        var withoutStore = new Assets(_content);
        Screen(withoutStore);
        RasterCache.Clear();
        // With no disk to read from, the drawing is the sole source for the next raster, so it is
        // kept when the pixels go.
        Assert.True(withoutStore.FindPicture("leaf")!.IsParsed);
    }

    [Theory]
    [InlineData("a file of another kind beside the entries")]
    [InlineData("a link put in the folder's place since it was opened")]
    public void Giving_back_the_room_deletes_the_caches_own_entries_and_nothing_else(string neighbour)
    {
        var (_, store) = ScreenWithStore();
        var entry = Assert.Single(Entries());
        var elsewhere = Path.Combine(_content, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        // One file bears the very name of a cache entry, so the name alone can't tell the store
        // that a file behind the link isn't its own.
        var mine = new[] { Path.Combine(elsewhere, Path.GetFileName(entry)), Path.Combine(elsewhere, "notes.txt") };
        if (neighbour == "a file of another kind beside the entries")
        {
            mine = [Path.Combine(_store, "notes.txt")];
        }
        else
        {
            // The store was opened on the real folder, and the link takes its place before Drop
            // runs.
            Directory.Delete(_store, recursive: true);
            Directory.CreateSymbolicLink(_store, elsewhere);
        }

        Array.ForEach(mine, file => File.WriteAllText(file, "mine"));
        store.Drop();

        Assert.All(mine, file => Assert.Equal("mine", File.ReadAllText(file)));
        // In the first case just the notes remain, so the store's own entry is gone. In the second
        // both files are still listed through the link.
        Assert.Equal(mine.Length == 1 ? mine : [.. mine.Select(file => Path.Combine(_store, Path.GetFileName(file))).Order()], Entries().Order());
        if (mine.Length > 1)
        {
            // Removes the link without touching its target and puts a real folder back, which
            // Dispose needs for its recursive delete.
            Directory.Delete(_store);
            Directory.CreateDirectory(_store);
        }
    }

    /// <summary>
    /// The default limits of 1 GiB and no spare room don't come into play for one small picture.
    /// The flush settles the files and both counters before the caller looks at them.
    /// </summary>
    private (byte[] Screen, RasterStore Store) ScreenWithStore(long bound = 1 << 30, long spareRoom = 0)
    {
        var store = new RasterStore(_store, bound) { SpareRoom = spareRoom };
        var screen = Screen(store);
        store.Flush();
        return (screen, store);
    }

    // Time enough for any picture that the frame may make itself.
    private static readonly TimeSpan Bounded = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A new Assets for each call means that a drawing parsed earlier isn't reused and a repainted
    /// file is read afresh. Without a pictureTime the frame makes the picture itself, however long
    /// that takes.
    /// </summary>
    private byte[] Screen(RasterStore? store, TimeSpan? pictureTime = null, bool leaf = true) =>
        Screen(new Assets(_content) { Rasters = store }, pictureTime, leaf);

    private static byte[] Screen(Assets assets, TimeSpan? pictureTime = null, bool leaf = true, int side = Side)
    {
        using var stage = StageDriver.Empty(assets);
        using var renderer = new RasterRenderer(pictureTime);
        if (leaf)
        {
            stage.Scene.Add(new Image(assets.FindPicture("leaf")).Sized(side * 2));
        }

        stage.Step();
        var (width, height) = ((int)Stage.CanvasWidth / 2, (int)Stage.StandardCanvasHeight / 2);
        renderer.Draw(stage.Stage, width, height);
        var pixels = new byte[width * height * RasterRenderer.BytesPerPixel];
        Marshal.Copy(renderer.Pixels, pixels, 0, pixels.Length);
        return pixels;
    }

    private string[] Entries() => Directory.GetFiles(_store);

    /// <summary>
    /// Overwrites the same file, so the picture keeps its name while its content changes. Assets
    /// loaded afterwards see the new colour.
    /// </summary>
    private void Paint(string colour)
    {
        Directory.CreateDirectory(Path.Combine(_content, "art"));
        File.WriteAllText(Path.Combine(_content, "art", "leaf.svg"), $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <path d="M50 5 C90 30 90 70 50 95 C10 70 10 30 50 5Z" fill="{colour}"/><circle cx="50" cy="50" r="12" fill="#f8e8a0"/>
            </svg>
            """);
    }
}
