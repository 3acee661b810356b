using System.Globalization;

namespace Verdimere.Tools;

/// <summary>Where the player stands at the end of a day.</summary>
/// <param name="BoardsLeft">The boards that are still to be restored, open or not.</param>
/// <param name="Orders">The orders delivered on this day.</param>
/// <param name="Idle">The part of the day's sittings in which there was nothing to do.</param>
/// <param name="Met">The windows met for the first time.</param>
public sealed record Day(
    int Number, int Level, int Xp, int Coins, int Gems, int Boards, int Restored, int BoardsLeft, int Orders, TimeSpan Idle, string[] Met)
{
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"day {Number,2}  level {Level,2}  xp {Xp,5}  coins {Coins,5}  gems {Gems,3}  boards {Boards} ({Restored} restored)  "
        + $"orders {Orders,2}  idle {Idle.TotalMinutes,2:0} min  {string.Join(", ", Met)}").TrimEnd();
}
