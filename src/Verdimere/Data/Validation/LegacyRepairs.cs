/*
 * Brings an older save up to the present shape, one concern per method. Most methods first test
 * whether their work is already done and return if so, which lets them run on every load. The
 * conversions empty the old place or fill the new one, and that is what the next run's test relies
 * on.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;

namespace Verdimere.Data;

/// <summary>Settles who the player is, converts what older saves kept in another shape, and fills in what they lack.</summary>
public static class LegacyRepairs
{
    /// <summary>
    /// How far below the next level, in experience, an excessive total is set.
    /// </summary>
    private const int ShortOfNextLevel = 5;

    public static void ValidatePlayerDataId(PlayerData player, LoadFacts facts)
    {
        if (string.IsNullOrEmpty(player.Uid))
        {
            player.Uid = facts.UserId;
        }

        var (oldId, newId) = (player.Uid, facts.AdoptedUserId);
        if (string.IsNullOrEmpty(newId) || newId == oldId)
        {
            return;
        }

        // The new id is in place before the message goes out, so a receiver that reads the player
        // sees it. A missing old id is recorded as "".
        player.UidHistory.Add(oldId ?? "");
        player.Uid = newId;
        Game.Messenger.SendMessage(new NewUserIdMsg(oldId, newId));
    }

    public static void ValidateDataSplit(PlayerData player, BoardsData boards)
    {
        // Fewer boards in the player than in the separate data means the split is done. On equal
        // counts the player's copies replace the others.
        if (player.Boards.Count < boards.Boards.Count)
        {
            return;
        }

        boards.Boards.Clear();
        foreach (var board in player.Boards)
        {
            boards.Boards.Add(board);
        }

        player.Boards.Clear();
    }

    /// <summary>Turns the old level and total experience into a progression. Where the two disagree, the level wins.</summary>
    public static void ValidatePlayerLevel(PlayerDataComparer player)
    {
        if (player.Progression > new Progression())
        {
            return;
        }

        var sheet = Game.ConfigManager.Get<ExperienceConfig>();
        var level = player.DoNotUseMe.Value;
        if (sheet.Find(level) is not { } current)
        {
            player.Progression.Set(level, 0);
            return;
        }

        if (player.XP.Value < current.ExpNeeded)
        {
            player.XP.Value = current.ExpNeeded;
        }
        else if (sheet.Find(level + 1) is { } next && player.XP.Value >= next.ExpNeeded)
        {
            // ExpNeeded is a running total. If level 3 starts at 100 and level 4 at 180, a saved
            // 250 becomes 175 and the progression is level 3 with 75. Max matters when levels lie
            // less than 5 apart: with 100 and 103, 98 is raised to 100.
            player.XP.Value = Math.Max(current.ExpNeeded, next.ExpNeeded - ShortOfNextLevel);
        }

        player.Progression.Set(level, player.XP.Value - current.ExpNeeded);
    }

    public static void ValidateMaxLevelXp(PlayerData player)
    {
        var highest = Game.ConfigManager.Get<ExperienceConfig>().Experience.Max(row => row.LevelId);
        // A level above the sheet's highest is brought down to it, and experience at the top is
        // dropped.
        if (player.Progression.Level >= highest)
        {
            player.Progression.Set(highest, 0);
        }
    }

    public static void ValidatePoETypes(PlayerData player)
    {
        var entries = player.PoE.PoEs;
        // ToList settles the missing types before AddRange changes the list that the query reads.
        var missing = EnumExtension.GetValues<PoEType>().Except(entries.Select(entry => entry.Type)).ToList();
        entries.AddRange(missing.Select(type => new PoE(type, isLock: false)));
    }

    public static void ValidateIdleResource(PlayerData player)
    {
        var balloons = player.IdleResource;
        if (balloons.AvailableAmount.Count > 0)
        {
            return;
        }

        balloons.LastTimeReset = DateTime.MinValue;
        foreach (var type in EnumExtension.GetValues<IdleResourceType>())
        {
            balloons.AvailableAmount.Add(type, 0);
        }
    }

    public static void ValidateOrdersStructure(PlayerData player)
    {
        var market = player.Market;
        var count = market.Slots.Count;
        if (market.AvailableSlots.Value >= count)
        {
            return;
        }

        // Runs backwards so that RemoveAt does not shift the slots still to come. The count was
        // taken before any removal, and the loop ends early once that many places are in use.
        for (var i = count - 1; i >= 0 && OrderHelper.SlotsUsed(market) < count; i--)
        {
            var slot = market.Slots[i];
            if (slot.Order.Value is { } order)
            {
                order.WasSeen.Value = slot.WasSeen.Value;
                order.Id = Game.IdGenerator.TakeOne;
                market.CurrentOrders.Add(order);
            }
            else
            {
                market.EmptySlots.Add(new MarketEmptySlotData { Id = Game.IdGenerator.TakeOne, SkipTime = slot.SkipTime });
            }

            market.Slots.RemoveAt(i);
        }

        // Makes the test at the top succeed next time, so the slots are not converted twice.
        market.AvailableSlots.Value = count;
    }

    /// <summary>
    /// Only ever sets the flag: a new player's value stays as it was.
    /// </summary>
    public static void CancelIntroSceneForOldPlayers(PlayerData player, LoadFacts facts) =>
        player.HistoricalData.IntroCompleted.Value |= !facts.IsNewPlayer;
}
