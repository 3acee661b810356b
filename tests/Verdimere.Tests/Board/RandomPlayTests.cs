/*
 * Drives a real game with long runs of random input and compares its records with a ledger kept on
 * the side. WildPlayer.Act picks one weighted action at a time, and about one action in three is
 * followed by a check. The ledger, _worth, changes only through spawn and sale messages and
 * through payments, so merging or moving items must leave it equal to the worth recounted from
 * boards, shelves and basket. A reload saves, kills and restarts the game, checks the records and
 * then subscribes again.
 */
using Verdimere.Board;
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

/// <summary>Plays the nursery wildly by pointer, without waiting for animations, and keeps checking that nothing is amiss.</summary>
public sealed class RandomPlayTests
{
    private const int Actions = 1500;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_play_doubles_loses_or_miscounts_an_item(int seed)
    {
        var save = Saves.AfterTutorial.With(save =>
        {
            save.SetLevel(8);
            save.SetPurse(0, 5000);
            Array.ForEach(["water1", "herb1", "rosebush2", "sunflower1"], id => save.AddToBasket(id, 12));
        });
        // The same seed feeds the game and the player, so that a failing run can be repeated.
        using var game = GameDriver.Start(save, new DriverOptions { Seed = seed });
        var player = new WildPlayer(game, new Random(seed));

        for (var i = 0; i < Actions; i++)
        {
            player.Act();
        }

        // Without this the test could pass on a run in which hardly anything happened.
        Assert.True(player.Merges > 50, $"Only {player.Merges} merges: the play has got stuck.");
    }

    private sealed class WildPlayer
    {
        private readonly GameDriver _game;
        private readonly Random _random;

        /// <summary>What the player should own, counted in first ranks, so that a merge changes nothing.</summary>
        private int _worth;

        public WildPlayer(GameDriver game, Random random)
        {
            (_game, _random) = (game, random);
            // Taken before the subscriptions are made, so the ledger starts from what the save
            // holds.
            _worth = Worth;
            Enter();
        }

        public int Merges { get; private set; }

        /// <summary>
        /// Covers the fields and shelves of the boards but not the basket, which Worth adds itself.
        /// A board without a shelf contributes an empty list.
        /// </summary>
        private static IEnumerable<BoardItemData> Items =>
            Game.Boards.Boards.SelectMany(board => BoardHelper.Field(board).Concat(board.StorageData?.Resources ?? []));

        private static int Worth =>
            Items.Sum(item => WorthOf(item.TypeId))
            + Game.Player.Inventory.InventoryProducts.Sum(product => product.Amount.Value * WorthOf(product.TypeId));

        private BoardData Board => _game.Board(Nursery);

        public void Act()
        {
            // The limits are cumulative and the first match wins, so their order matters: dragging
            // a pair gets 70 chances in 200, a drag between two random places 45, a reload 2.
            // Inserting an action means shifting the limits after it.
            Action action = _random.Next(200) switch
            {
                < 70 => DragAPair,
                < 115 => () => _game.Drag(AnyPlace(), AnyPlace(), frames: 2),
                < 150 => () => _game.Click(_game.Field.GetPosition(Pick(Board.Spawners)!.Position)),
                < 160 => () => _game.Click(AnyPlace()),
                < 170 => () => ClickIfReachable(Pick(["ShelfButton", "Shelf/CloseButton", "Buy", "BuySlot", "NextPage", "PreviousPage"])!),
                < 176 => TakeOutOfBasket,
                < 182 => Sell,
                < 188 => Pay,
                < 192 => () => _game.Skip(TimeSpan.FromMinutes(2)),
                < 198 => CheckViews,
                _ => Reload,
            };
            action();

            // Half-finished merges and sales are left to run into the next action, unless a save cuts them short.
            if (_random.Next(3) == 0)
            {
                // Running merges and sales must be finished first, or the records would be
                // compared halfway through a change.
                Game.Boards.Settle();
                CheckRecords();
            }
        }

        /// <summary>
        /// An item is worth two of the rank below: ranks 1, 2 and 3 count 1, 2 and 4, so two of
        /// rank 2 equal one of rank 3. A type that is not found, counts 0.
        /// </summary>
        private static int WorthOf(string typeId) => ResourceHelper.Find(typeId) is { } row ? 1 << (row.LevelInChain - 1) : 0;

        private void Enter()
        {
            // Runs at the start and after each restart, so the restarted game is listened to as
            // well. Merges are only counted, since they do not alter the ledger.
            Game.Messenger.Subscribe<SpawnerSpawnResourceMsg>(drop => _worth += WorthOf(drop.ResourceType));
            Game.Messenger.Subscribe<SellResourceMsg>(sale => _worth -= WorthOf(sale.ItemType));
            Game.Messenger.Subscribe<MergeSuccessfulMsg>(_ => Merges++);
            _game.OpenBoard(Nursery);
        }

        /// <summary>
        /// Returns the default for an empty list, so callers that add "!" rely on there being
        /// something to choose from.
        /// </summary>
        private T? Pick<T>(IEnumerable<T> choices) => choices.ToList() is [_, ..] list ? list[_random.Next(list.Count)] : default;

        /// <summary>
        /// The offset of up to 60 units either way lets the pointer land off the centre of a cell.
        /// </summary>
        private Vector2 AnyPlace() =>
            Pick(_game.Field.Cells.Where(cell => cell.IsShown))!.CanvasPosition + new Vector2(_random.Next(-60, 60), _random.Next(-60, 60));

        /// <summary>
        /// Does nothing when the element is not shown or offers no point to click, as is often so
        /// for buttons of a closed shelf.
        /// </summary>
        private void ClickIfReachable(string path)
        {
            if (_game.Shows($"BoardWindow/{path}") && _game.PointOn(_game.Find($"BoardWindow/{path}")) is { } point)
            {
                _game.Click(point);
            }
        }

        private void DragAPair()
        {
            if (Pick(MergePair.Among(Board.Resources)) is var (first, second))
            {
                _game.Drag(_game.Field.GetPosition(first.Position), _game.Field.GetPosition(second.Position), frames: 2);
            }
        }

        // The basket lets a product be tapped only while it holds some.
        private void TakeOutOfBasket()
        {
            if (Pick(Game.Player.Inventory.InventoryProducts.Where(product => product.Amount.Value > 0)) is { } product)
            {
                _game.Send(new InventoryItemViewClickedMsg(product.TypeId, default));
            }
        }

        private void Sell()
        {
            // Settled first, so that the item picked is not still part of a running merge. The
            // ledger is lowered by the subscription to the sale, not here.
            Game.Boards.Settle();
            if (Pick(Board.Resources.Where(item => item.IsUsable())) is { } item)
            {
                _game.Send(new SellResourceMsg(item.Id, SaleCurrencyType.coins, 1, default, item.TypeId));
            }
        }

        private void Pay()
        {
            var (typeId, amount) = (Pick(Items)!.TypeId, _random.Next(1, 4));
            // Types come from any item on a board or shelf, usable or not, so payments may be
            // refused. The ledger is lowered only when one goes through.
            if (ResourceHelper.TrySubtractProduct(Game.Player, typeId, amount))
            {
                _worth -= amount * WorthOf(typeId);
            }
        }

        private void Reload()
        {
            // A merge is started just before saving, so that the save falls into the middle of it.
            // The records are checked before Enter opens the board again.
            DragAPair();
            Game.DataManager.SaveAllPersistentData();
            _game.Kill();
            _game.Restart();
            CheckRecords();
            Enter();
        }

        private void CheckRecords()
        {
            Assert.Distinct(Items.Select(item => item.Id));
            // No two items may share a cell; the cell space keeps equal positions on field and
            // shelf apart.
            Assert.Distinct(BoardHelper.Field(Board).Concat(Board.StorageData!.Resources).Select(item => (item.CellSpace, item.Position)));
            Assert.Equal(_worth, Worth);
            var recount = Items.OfType<BoardResourceData>().Where(item => item.IsUsable()).ToLookup(item => item.TypeId);
            var totalled = Game.Player.Inventory.TotalProducts.Select(total => total.TypeId);
            // The union takes in types known to only one side. The lookup gives an empty group for
            // a missing type, so a stale total is compared with a count of 0 plus the basket.
            foreach (var typeId in totalled.Union(recount.Select(type => type.Key)).ToList())
            {
                Assert.Equal(recount[typeId].Count() + _game.InBasket(typeId), _game.Total(typeId));
            }
        }

        private void CheckViews()
        {
            // Gives moving views time to come to rest before their places are compared.
            _game.Wait(1.1f);
            var field = _game.Field;
            // Sorted ids on both sides reveal a missing view, a leftover one and a doubled one
            // alike.
            Assert.Equal(
                BoardHelper.Field(Board).Concat(Board.StorageData!.Resources).Select(item => item.Id).Order(),
                field.Items.Select(view => view.Id).Order());
            Assert.All(field.Items, view => view.AssertRestsOn(field.GetCellByPos(view.CellSpace, view.CellPosition)!));
        }
    }
}
