/*
 * Checks the short text that floats over the game: its wording, place, lifetime and what triggers
 * it. Messages are sent to a running game, or an item is dropped on another, and the driver's
 * FloatingText gives the shown text, or null when there is none.
 */
namespace Verdimere.Tests;

public sealed class FloatingTextTests : IDisposable
{
    /// <summary>
    /// The nursery is emptied and given two unlike items in neighbouring cells, so that the drop
    /// test has a pair that cannot merge and the placement test has an item to point at.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial.With(save =>
    {
        save.Empty("nursery");
        save.Put("water1", new(2, 3));
        save.Put("water2", new(3, 3));
    }));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_newer_text_replaces_the_shown_one_and_gets_its_full_time()
    {
        _game.Send(new ShowSmallSuggestionNoLocalizationMsg("First"));
        _game.Wait(1.4f);
        _game.Send(new FailedGardenClickMsg("toast_quest_in_progress", 1, 3));
        // By now 2.9 seconds have passed since the first text but only 1.5 since the second. The
        // second is gone at 1.8, so a timer left over from the first would show up as an early
        // end.
        _game.Wait(1.5f);
        Assert.Equal("1 of 3 tasks done", _game.FloatingText);

        _game.Wait(0.3f);
        Assert.Null(_game.FloatingText);
    }

    [Fact]
    public void A_text_asked_for_in_a_corner_stays_on_the_screen_and_lets_clicks_through()
    {
        var settings = _game.Find("TopBarWindow/Settings");

        _game.Send(new ShowSmallSuggestionAtObjectMsg("merge_highest_level", settings));
        _game.Wait(1.5f);

        var bounds = _game.Find("FloatingText").CanvasBounds;
        // Equal only if no part of the text sticks out of the canvas, although the settings button
        // it belongs to sits in a corner.
        Assert.Equal(bounds, bounds.Intersect(_game.Stage.Canvas));
        // The text overlaps its object, so it must not catch the pointer meant for the button
        // beneath.
        Assert.True(_game.CanReach(settings));
    }

    [Theory]
    [InlineData("water1", "Find Water in the Nursery")]
    [InlineData("hibiscusplant1", "Find Hibiscus Seedlings in crates in the Nursery")]
    public void Where_a_resource_comes_from_reads_as_one_sentence(string resourceId, string text)
    {
        _game.Send(new ShowRecipeLocationSuggestionMsg(resourceId));

        Assert.Equal(text, _game.FloatingText);
    }

    [Fact]
    public void A_beginner_who_swaps_unlike_items_is_told_how_to_merge()
    {
        _game.OpenBoard("nursery");

        _game.Drop(_game.Item("water1"), _game.Item("water2"));

        Assert.Equal(Texts.Get("merge_fail_suggestion"), _game.FloatingText);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void A_text_at_an_object_starts_on_it_or_one_unit_above(bool isLocalized, float above)
    {
        _game.OpenBoard("nursery");
        var item = _game.Item("water1");

        // The two messages differ in where the text starts: the localized one 100 canvas units
        // above the item, the other exactly on it. The key game_title reads "Verdimere", so the
        // shown text is the same in both cases.
        if (isLocalized)
        {
            _game.Send(new ShowSmallSuggestionAtObjectMsg("game_title", item));
        }
        else
        {
            _game.Send(new ShowSmallSuggestionNoLocalizationAtObjectMsg("Verdimere", item));
        }

        Assert.Equal("Verdimere", _game.FloatingText);
        Assert.Equal(item.CanvasPosition + new Vector2(0, above), _game.Find("FloatingText").CanvasPosition);
    }

    [Fact]
    public void A_refused_tap_without_arguments_shows_its_text_as_it_stands()
    {
        // Without arguments the text must come out exactly as stored, with its placeholders left
        // in and no formatting error.
        _game.Send(new FailedGardenClickMsg("toast_quest_in_progress"));

        Assert.Equal(Texts.Get("toast_quest_in_progress"), _game.FloatingText);
    }

    [Fact]
    public void A_fade_takes_the_text_away_at_once()
    {
        _game.Send(new ShowSmallSuggestionNoLocalizationMsg("First"));

        _game.Send(new StartFadeInMsg());

        Assert.Null(_game.FloatingText);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_building_opens_its_window_or_says_why_it_is_locked(bool isLocked)
    {
        var opened = false;
        var building = new Garden.PoE(Garden.PoEType.Market, isLocked) { WrongWayFloaterKey = "game_title" };

        // The callback stands for opening the window: an unlocked building runs it and shows no
        // text, a locked one shows the text of its floater key and leaves the callback alone.
        _game.Send(new RequestOpenWindowMsg(() => opened = true, Vector3.Zero, building));

        Assert.Equal((!isLocked, isLocked ? "Verdimere" : null), (opened, _game.FloatingText));
    }
}
