/*
 * Plays a craft on the pieces that CraftingStage has built, without touching the inventory. Play
 * resets the stage and starts two sequences side by side, the opening and the ingredients. From
 * there each step starts the next: Merge, RevealProduct, then PresentProduct, which offers the
 * collect button. SkipSequence leaves that chain and sets up the final picture directly. Both ways
 * end in PackProduct, which raises Collected once the item has flown off.
 */
namespace Verdimere.Recipes;

/// <summary>
/// The timeline of a craft: the bench rises, the ingredients fly together, and the finished item is handed over. A skip stops the
/// opening and the routine of the ingredients; what already runs on its own plays out, and the later steps see the skip.
/// </summary>
public sealed class CraftingShow : CraftingStage
{
    private const float BenchRise = 150;
    private const float ToolboxFall = 500;
    private const float FirstIngredientAt = 1;
    private const float IngredientInterval = 0.2f;
    private const float FlightInterval = 0.15f;

    private static readonly Vector2 Squash = new(0.1f, -0.15f);
    private static readonly Vector2 Nudge = new(0.05f, 0.05f);
    private static readonly Vector2 Pop = new(0.25f, 0.25f);

    /// <summary>
    /// The resting places are read in the constructor, while the pieces still stand where
    /// CraftingStage put them; ResetSequenceValues moves bench and toolbox away from there.
    /// </summary>
    private readonly float _benchY;
    private readonly float _toolboxY;
    private readonly Vector2 _productPosition;
    private Sequence? _windowSeq;
    /// <summary>
    /// Holds the spawning first and the merging afterwards, so one Kill in SkipSequence stops
    /// whichever is running.
    /// </summary>
    private Sequence? _routine;
    /// <summary>
    /// Tweens started outside the two sequences outlive a skip. The banner's is one of them, so
    /// PresentProduct, which it calls, has to look at this flag.
    /// </summary>
    private bool _skipped;

    public CraftingShow(DiyConfig recipe)
        : base(recipe)
    {
        (_benchY, _toolboxY, _productPosition) = (Bench.Y, Toolbox.Y, Product.Position);
        SkipButton.Clicked += SkipSequence;
        CollectButton.Clicked += PackProduct;
    }

    /// <summary>The item has reached the basket.</summary>
    public event Action? Collected;

    public void Play()
    {
        _skipped = false;
        SkipButton.Enabled = true;
        ResetSequenceValues();
        // In seconds: the bench moves from 0.15 to 0.4, the toolbox drops from 0.45 to 0.55 and is
        // squashed as it lands, and the last interval ends the sequence at 0.8, before the first
        // ingredient at 1.
        _windowSeq = this.Sequence()
            .AppendInterval(0.15f)
            .AppendCallback(() => Bench.Active = true)
            .Append(Bench.MoveYTo(_benchY, 0.25f).SetEase(Ease.OutBounce))
            .InsertCallback(0.45f, () => Toolbox.Active = true)
            .Insert(0.45f, Toolbox.MoveYTo(_toolboxY, 0.1f))
            .InsertCallback(0.55f, () =>
            {
                Toolbox.PunchScale(Squash, 0.15f, vibrato: 1);
                Sfx.Play(AudioClipType.diy_toolbox);
                SkipHint.FadeTo(1, 0.5f);
                SkipHint.PunchScale(Squash, 0.25f);
            })
            .AppendInterval(0.25f);
        SpawnIngredients();
    }

    private void SpawnIngredients()
    {
        _routine = this.Sequence();
        foreach (var (i, ingredient) in Ingredients.Index())
        {
            _routine.InsertCallback(FirstIngredientAt + IngredientInterval * i, () => Spawn(ingredient));
        }

        // Comes one interval after the last ingredient: three of them appear at 1, 1.2 and 1.4
        // seconds, and the merge begins at 1.6.
        _routine.InsertCallback(FirstIngredientAt + IngredientInterval * Ingredients.Count, () =>
        {
            Bench.PunchScale(Nudge, 0.25f, vibrato: 1);
            Merge();
        });
    }

    private static void Spawn(DIYIngredientView ingredient) =>
        ingredient.PunchScale(Squash, 0.3f, vibrato: 3).OnStart(() =>
        {
            Sfx.Play(AudioClipType.diy_ingredient);
            ingredient.SetScale(1);
            ingredient.Active = true;
            ingredient.PlayVFX();
        });

    private void Merge()
    {
        if (_skipped)
        {
            return;
        }

        Twinkles.Active = true;
        _routine = this.Sequence();
        foreach (var (i, ingredient) in Ingredients.Index())
        {
            // Three ingredients set off at 0, 0.15 and 0.3 seconds, and the reveal is called at
            // 0.45.
            _routine.InsertCallback(FlightInterval * i, () => ingredient.MoveTo(_productPosition, 0.25f));
        }

        _routine.InsertCallback(FlightInterval * Ingredients.Count, () =>
        {
            // The glitter lasts as long as the flights.
            Twinkles.Stop();
            RevealProduct();
            foreach (var (i, ingredient) in Ingredients.Index())
            {
                ingredient.Active = false;
                ingredient.Position = IngredientHomes[i];
            }
        });
    }

    /// <summary>
    /// Starts tweens that belong to no sequence. Counted from this call, the item grows from 1 to
    /// 1.5 seconds, the banner's punch ends at 1.25 and leads on to PresentProduct, and the name
    /// follows at 2.
    /// </summary>
    private void RevealProduct()
    {
        if (_skipped)
        {
            return;
        }

        Product.SetScale(0);
        Sfx.Play(AudioClipType.diy_mix);
        Product.ScaleTo(1, 0.5f).SetDelay(1).OnStart(() => Product.Active = true).OnComplete(() =>
        {
            SkipHint.FadeTo(0, 0.25f);
            SkipButton.Enabled = false;
            Celebrate();
            Product.PunchScale(Squash, 0.25f, vibrato: 1).SetDelay(0.25f);
            Confetti.Play();
        });
        Toolbox.ScaleTo(0, 0.25f).SetEase(Ease.InBack).OnComplete(() =>
        {
            Toolbox.Y = _toolboxY + ToolboxFall;
            Toolbox.Active = false;
        });
        Banner.PunchScale(Squash, 0.25f).SetDelay(1).OnStart(() => Banner.Active = true).OnComplete(PresentProduct);
        ProductLabel.PunchScale(Pop, 0.25f).SetDelay(2).OnStart(() => ProductLabel.Active = true);
    }

    private void PresentProduct()
    {
        if (_skipped)
        {
            return;
        }

        Log.Info("Started Already");
        Completion.SetScale(0);
        Completion.ScaleTo(1, 0.5f).SetEase(Ease.OutBounce)
            .OnStart(() =>
            {
                Completion.Active = true;
                Sfx.Play(AudioClipType.diy_put_together);
                Bench.ScaleTo(0, 0.35f).SetEase(Ease.InBounce);
            })
            .OnComplete(() =>
            {
                Banner.PunchScale(Nudge, 0.25f, vibrato: 1);
                Completion.PunchScale(Nudge, 0.5f, vibrato: 1).SetDelay(0.15f);
            });
        // The button grows for 0.5 seconds and is punched for another 0.5 before it takes clicks,
        // so packing cannot begin while it is still being animated.
        CollectButton.Enabled = false;
        CollectButton.ScaleTo(1, 0.5f)
            .OnStart(() => CollectButton.Active = true)
            .OnComplete(() => CollectButton.PunchScale(Squash, 0.5f, vibrato: 1).OnComplete(() => CollectButton.Enabled = true));
    }

    private void SkipSequence()
    {
        _skipped = true;
        SkipButton.Enabled = false;
        // Both sequences are killed before the reset; otherwise they would go on moving and
        // showing the pieces just put back.
        _routine?.Kill();
        _windowSeq?.Kill();
        ResetSequenceValues();

        CollectButton.Active = CollectButton.Enabled = false;
        Completion.Active = true;
        Completion.SetScale(1);
        SkipHint.Opacity = 1;
        SkipHint.FadeTo(0, 0.25f);
        // The reset left the button at scale 0, so it appears at full size when this punch ends
        // after 0.5 seconds; the delay below enables it after 1 second.
        Completion.PunchScale(Nudge, 0.5f, vibrato: 3).OnComplete(() =>
        {
            CollectButton.Active = true;
            CollectButton.SetScale(1);
        });
        Banner.SetScale(0);
        Banner.Active = true;
        Banner.ScaleTo(1, 0.25f).SetEase(Ease.OutBounce).SetDelay(0.15f);
        Product.Active = true;
        this.Delay(1, () => CollectButton.Enabled = true);
        Completion.PunchScale(Squash, 1, vibrato: 3).SetDelay(0.25f);
        ProductLabel.Active = true;
        ProductLabel.SetScale(1);
        Confetti.Stop();
        Confetti.Play();
        Burst.Play();
        Twinkles.Stop();
        IngredientsContent.Active = false;
        Celebrate();
    }

    /// <summary>
    /// Turns the music down to 0 for the fanfare; CraftDIYWindow restores the player's volume when
    /// it is deactivated.
    /// </summary>
    private static void Celebrate()
    {
        Game.Messenger.SendMessage(new SetBgmVolumeMsg(0));
        Game.Messenger.SendMessage(new PlaySfxMsg(AudioClipType.diy_success, StopOthers: true));
    }

    /// <summary>
    /// Clears the stage and sends the item to the basket. The wait of 0.8 seconds, the flight of
    /// 0.5 and the shrinking of 0.25 put Collected about 1.55 seconds after the click, and
    /// CraftDIYWindow closes on it.
    /// </summary>
    private void PackProduct()
    {
        Banner.Active = ProductLabel.Active = CollectButton.Active = false;
        Completion.ScaleTo(0, 0.2f).OnComplete(() => Completion.Active = false);
        Shade.FadeTo(0, 0.5f);
        Workshop.FadeTo(0, 0.5f);
        Game.Messenger.SendMessage(new SetDooberInventoryMsg(0));
        Product.ScaleTo(Product.Scale * 0.5f, 0.5f);

        // The basket is looked up late: it first has to slide onto the screen.
        this.Delay(0.8f, () => Product.MoveOnCanvasTo(BasketPosition(), 0.5f).OnComplete(() =>
        {
            Burst.Position = Product.Position;
            Burst.Play();
            Product.ScaleTo(0, 0.25f).OnComplete(() => Collected?.Invoke());
        }));
    }

    /// <summary>
    /// Without a basket target the item's own place is returned, so it shrinks where it is and
    /// Collected is still raised.
    /// </summary>
    private Vector2 BasketPosition() =>
        Game.DooberTargetProvider.TryGet(DooberTargetType.basket, out var basket) ? basket.CanvasPosition : Product.CanvasPosition;

    /// <summary>
    /// Puts the pieces where the show begins, not where they rest: the bench 150 below its place,
    /// the toolbox 500 above. SkipSequence calls this too, and must then show whatever belongs to
    /// the final picture. Completion is active here but invisible at scale 0.
    /// </summary>
    private void ResetSequenceValues()
    {
        Bench.Y = _benchY - BenchRise;
        Bench.SetScale(1);
        Bench.Active = false;
        Toolbox.SetScale(1);
        Toolbox.Active = false;
        Toolbox.Y = _toolboxY + ToolboxFall;
        Product.Position = _productPosition;
        Product.SetScale(1);
        Product.Active = false;
        Shade.Opacity = Workshop.Opacity = 1;
        Completion.Active = true;
        Completion.SetScale(0);
        CollectButton.SetScale(0);
        Banner.SetScale(1);
        IngredientsContent.Active = true;
        SkipHint.Opacity = 0;
        SkipHint.SetScale(1);
    }
}
