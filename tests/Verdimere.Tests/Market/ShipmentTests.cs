/*
 * Checks how a shipment is generated from configuration: which categories its boxes come from,
 * what they pay, and how minutes since the arrival are counted. Generate registers small order,
 * level and constants sheets in the shared Game.ConfigManager and only then asks TruckDataHelper
 * for a shipment. The save built in the constructor must exist by then, because the unlock levels
 * in the sheets are read against its player.
 */
using Verdimere.Market;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class ShipmentTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so errors logged while the save is built
    /// count as well.
    /// </summary>
    private readonly LogRecorder _log = new();

    public ShipmentTests() => Saves.AfterTutorial.Build(DateTime.UnixEpoch);

    public void Dispose() => _log.Dispose();

    /// <summary>
    /// The rotation says how many boxes in a row a category gets, and closed categories are
    /// skipped. With 2, 1, 1 and everything open, five boxes run bud bud diy plant and start over
    /// at bud. An empty rotation still fills the boxes, and nine requested boxes are cut to the
    /// maximum of 6.
    /// </summary>
    [Theory]
    [InlineData(5, "2, 1, 1", "bud diy plant", "bud bud diy plant bud")]
    [InlineData(5, "1, 1, 1", "bud plant", "bud plant bud plant bud")]
    [InlineData(3, "", "bud diy", "bud bud bud")]
    [InlineData(9, "0, 1", "bud diy", "diy diy diy diy diy diy")]
    [InlineData(0, "1", "bud", "")]
    public void Boxes_go_round_the_categories_that_are_open_up_to_the_limit(int boxes, string rotation, string open, string expected)
    {
        Assert.Equal(expected, string.Join(' ', Generate(boxes, rotation, open).Boxes.Select(box => box.BoxId)));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Without_an_open_row_the_shipment_stays_empty_and_an_error_is_logged()
    {
        Assert.Empty(Generate(4, "1, 1", "plant").Boxes);
        Assert.Single(_log.Errors);
    }

    /// <summary>
    /// The unrounded coin bonus is 3 × 2.5 = 7.5, which gives 8; adding up rounded shares would
    /// give 6 or 9. The gem price of 2 × 0.1 = 0.2 still comes to 1.
    /// </summary>
    [Fact]
    public void Each_box_rounds_its_own_pay_and_the_bonus_is_rounded_only_in_its_sum()
    {
        var shipment = Generate(3, "1", "bud");

        // A box is worth 5 coins, of which half is held back, and 10 experience, of which a quarter is.
        Assert.All(shipment.Boxes, box => Assert.Equal((2, 8), (box.SalePrice, box.XPReward)));
        Assert.Equal((8, 8), (shipment.SaleFullPrice, shipment.XPFullReward));
        Assert.Equal(1, TruckDataHelper.GetInventoryResourceGemPrice(shipment.Boxes[0]));
    }

    /// <summary>
    /// An arrival 90 seconds ahead is -1.5 minutes and gives -1, where rounding down would give -2.
    /// </summary>
    [Theory]
    [InlineData(-59, 0)]
    [InlineData(-61, 1)]
    [InlineData(90, -1)]
    public void The_minutes_since_the_arrival_are_whole_and_truncated_toward_zero(int arrivesInSeconds, int minutes)
    {
        var shipment = new ShipmentData { ArriveTime = new(Game.TimeManager.Now.AddSeconds(arrivesInSeconds)) };
        Assert.Equal(minutes, TruckDataHelper.GetMinutePassed(shipment));
    }

    private static ShipmentData Generate(int boxes, string rotation, string open)
    {
        // A product's position here is its category number, and so also its place in the rotation.
        string[] products = ["bud", "diy", "plant"];
        var rows = products.Select((id, category) => $$"""
            { "ResourceId": "{{id}}", "Category": {{category}}, "UnlockLevel": {{(open.Split().Contains(id) ? 2 : 3)}},
              "Amount": 2, "CoinValues": 2.5, "XPRewards": 5, "SubstPrice": 0.1 }
            """);
        Use<TruckOrdersConfig>($$"""{ "TruckOrders": [{{string.Join(',', rows)}}] }""");
        Use<ExperienceConfig>($$"""{ "Experience": [{ "LevelId": 2, "TruckBoxes": {{boxes}} }] }""");
        Use<ConstantsConfig>($$"""
            { "SHIPMENT_BOXES_MAX": 6, "SHIPMENT_CATEGORY_BOXES": [{{rotation}}],
              "SHIPMENT_FULLDELIVERY_CUT_COINS": 0.5, "SHIPMENT_FULLDELIVERY_CUT_XP": 0.25 }
            """);
        return TruckDataHelper.GenerateShipmentData(DateTime.UnixEpoch);
    }

    private static void Use<T>(string json) => Assert.True(Game.ConfigManager.TryRegisterConfig(json, typeof(T)));
}
