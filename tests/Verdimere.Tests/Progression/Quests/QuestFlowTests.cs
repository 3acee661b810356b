/*
 * Follows quests through a running game: how they arrive, make progress, get claimed and pay out,
 * and how their objectives are named. Most tests start from a mid-game save whose quest list is
 * replaced, then act through the board, the windows or messages and read the live list of active
 * quests. Starting a game may itself add a filler quest, so tests that count quests have to allow
 * for it.
 */
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class QuestFlowTests
{
    private static ReactiveCollection<QuestData> Active => Game.Player.Quests.Active;

    /// <summary>
    /// Two merges are left, so the first must not complete the quest and the second must. The claim
    /// then has to pay, remove the quest and bring a filler.
    /// </summary>
    [Fact]
    public void Merging_finishes_a_quest_whose_claim_pays_and_brings_a_new_filler()
    {
        using var game = GameDriver.Start(Only(save => save.AddQuest("busy_hands", 2)));
        var experience = Game.Player.Progression.Xp;
        // Drops whatever the start added, so that the single quest found at the end can only be
        // the one brought by the claim.
        Active.RemoveWhere(quest => quest.QuestId != "busy_hands");
        game.Find("Quests/Unseen");

        game.OpenBoard("nursery");
        game.Merge("water1");
        Assert.False(game.ShowsText("Quest complete!"));
        game.Merge("water2");
        game.WaitUntil(() => game.ShowsText("Quest complete!"));
        game.LeaveBoard();
        Assert.Equal((true, false), (game.Shows("Quests/Ready"), game.Shows("Quests/Unseen")));

        var flights = game.Record<StartDooberMsg>();
        game.OpenQuest("busy_hands");
        // A double click must still pay once: 10 experience and a single flight of 10 stars.
        game.DoubleClick(game.Find("QuestDetailsWindow/Claim"));
        game.Wait(1);

        Assert.Equal(experience + 10, Game.Player.Progression.Xp);
        Assert.Equal([("star_blue", 10)], flights.Select(flight => (flight.DooberType, flight.NumberOfDoober)));
        Assert.True(QuestHelper.RowOf(Assert.Single(Active)) is { Filler: true, MinLevel: <= 8, MaxLevel: >= 8 });
        Assert.Equal((false, true), (game.Shows("Quests/Ready"), game.Shows("Quests/Unseen")));
    }

    /// <summary>
    /// One saved quest becomes two at the first start and three at the second; the third start adds
    /// nothing. The saved amounts 0 and 1 survive both restarts, and the third objective, not set
    /// in the save, has 1 left.
    /// </summary>
    [Fact]
    public void Each_start_adds_one_filler_up_to_the_levels_limit_and_keeps_the_progress()
    {
        using var game = GameDriver.Start(Only(save => save.AddQuest("kessa_wedding", 0, 1)));
        Assert.Equal(2, Active.Count);
        game.Restart();
        game.WaitUntil(() => game.ShowsText("1 of 3 tasks done"));
        game.Restart();

        Assert.Equal(3, Active.DistinctBy(quest => quest.QuestId).Count());
        Assert.Equal([0, 1, 1], Active[0].Objectives.Select(objective => objective.AmountLeft.Value));
    }

    /// <summary>
    /// Both rows put 7 gems on the quest, but only the timed one pays them. The crate is the same
    /// in both cases and differs only in its source.
    /// </summary>
    [Theory]
    [InlineData(5, false, 0, CrateSource.quest)]
    [InlineData(0, true, 7, CrateSource.tlq)]
    public void A_completed_quest_pays_experience_or_gems_and_its_crate_once(int xp, bool isTimed, int gems, CrateSource source)
    {
        using var game = GameDriver.Start(Only(save => save.AddQuest("morning_rush")));
        var quest = Active[0];
        (quest.XpReward, quest.HardCurrencyReward, quest.TimeLimited.Value) = (xp, 7, isTimed);
        var expected = (Game.Player.Progression.Xp + xp, Game.Player.HardCurrency.Value + gems);
        var crates = game.Record<AddCrateMsg>();

        // The three claims are one too early, one valid and one repeated. The early one must leave
        // the quest in the list, and the repeated one must add neither currency nor a crate.
        game.Send(new ClaimQuestMsg(quest.Id, Vector2.Zero));
        Assert.Contains(quest, Active);
        quest.Completed.Value = true;
        game.Send(new ClaimQuestMsg(quest.Id, Vector2.Zero));
        game.Send(new ClaimQuestMsg(quest.Id, Vector2.Zero));

        Assert.Equal(expected, (Game.Player.Progression.Xp, Game.Player.HardCurrency.Value));
        Assert.Equal([new AddCrateMsg("nursery_crate", source)], crates);
    }

    /// <summary>
    /// The save already holds this quest, so the trigger makes a second copy. Counting distinct ids
    /// shows that each copy has an identity of its own although both share a QuestId.
    /// </summary>
    [Fact]
    public void A_trigger_gives_its_quest_even_twice_and_reports_an_unknown_one()
    {
        using var game = GameDriver.Start(Only(save => save.AddQuest("kessa_wedding")));
        game.ExpectError("Can't find quest config by QuestId:nothing");

        game.Send(new TriggerQuestMsg("kessa_wedding"));
        game.Send(new TriggerQuestMsg("nothing"));

        Assert.Equal(2, Active.Where(quest => quest.QuestId == "kessa_wedding").DistinctBy(quest => quest.Id).Count());
    }

    [Fact]
    public void Reaching_a_decorations_level_brings_its_quest()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetLevel(10)));

        game.GainLevels(1);

        game.WaitUntil(() => Active.FindByTypeId("deco_fruits_beehive") is not null);
    }

    /// <summary>
    /// A chain in which each link needs the one before: claiming the weeds sets the decoration's
    /// asset, after that the fountain's quest arrives, and claiming that one opens the shop.
    /// </summary>
    [Fact]
    public void Claiming_the_weeds_clears_them_and_brings_the_fountain_whose_claim_offers_its_skins()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetLevel(3);
            save.Player.Quests.Active.Clear();
            save.Rearm("Quest_deco_g1a1fountain");
            save.AddCompletedQuest("deco_g1a1weeds");
        }));

        game.ClaimQuest("deco_g1a1weeds");
        game.WaitUntil(() => !string.IsNullOrEmpty(Game.Player.Decorations.FindByTypeId("g1a1weeds")!.CurrentAssetId.Value));
        // Gives the fountain's quest time to arrive; the next line would fail on null without it.
        game.Wait(6);
        Active.FindByTypeId("deco_g1a1fountain")!.Completed.Value = true;
        game.ClaimQuest("deco_g1a1fountain");

        game.WaitFor<DecorationsShopWindow>();
    }

    /// <summary>
    /// The kind decides which sheet is searched: chamomileplant has a name as a plant but not as
    /// something crafted. A null name marks such a miss, which must log an error and still return
    /// an empty text instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(QuestType.plant_plant, "chamomileplant", "Chamomile")]
    [InlineData(QuestType.plant_plant, "romanticbouquet", null)]
    [InlineData(QuestType.create_diy, "romanticbouquet", "Romantic Bouquet")]
    [InlineData(QuestType.create_diy, "chamomileplant", null)]
    [InlineData(QuestType.restore_board, "nursery", "Nursery")]
    [InlineData(QuestType.complete_any_order, "chamomileplant", "")]
    [InlineData(QuestType.merge_greenhouse_plants, "nursery", "")]
    public void An_objective_names_what_it_counts_from_the_sheet_of_its_kind(QuestType kind, string parameter, string? name)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        if (name is null)
        {
            game.ExpectError("Key code is IsNullOrEmpty");
        }

        Assert.Equal(name ?? "", QuestHelper.GetObjectiveParameterNameKey(new() { Kind = kind, Parameter = parameter }));
    }

    /// <summary>
    /// The number 12 is cast to a kind that the helpers do not handle, and each of the three must
    /// throw rather than fall back to some default.
    /// </summary>
    [Fact]
    public void An_objective_of_no_known_kind_is_refused()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var unknown = new QuestObjectiveConfig { Kind = (QuestType)12, Parameter = "nursery", Image = "nursery" };

        Assert.Throws<ArgumentOutOfRangeException>(() => QuestHelper.GetObjectiveParameterNameKey(unknown));
        Assert.Throws<ArgumentOutOfRangeException>(() => QuestHelper.GetQuestObjectiveImage(unknown));
        Assert.Throws<ArgumentOutOfRangeException>(() => QuestHelper.RunTracker(unknown, 1, new(1)));
    }

    /// <summary>
    /// Clears the list before the callback runs, so the save holds just the quests that the
    /// callback adds. The window tests build their save with it too.
    /// </summary>
    internal static Save Only(Action<SaveBuilder> quests) => Saves.MiddleGame.With(save =>
    {
        save.Player.Quests.Active.Clear();
        quests(save);
    });
}
