namespace Verdimere.Recipes;

/// <summary>The timeline of a craft: the bench rises, the ingredients fly together, and the finished item is handed over.</summary>
public sealed class CraftingShow : CraftingStage
{
    private const float BenchRise = 150;
    private const float ToolboxFall = 500;
    private const float FirstIngredientAt = 1;
    private const float IngredientInterval = 0.2f;
    private const float FlightInterval = 0.15f;
    private const float Nudge = 0.05f;

    private static readonly Vector2 Squash = new(0.1f, -0.15f);

    public CraftingShow(DiyConfig recipe)
        : base(recipe)
    {
        SkipButton.Clicked += () => Skipped?.Invoke();
        CollectButton.Clicked += PackProduct;
    }

    public event Action? Skipped;

    /// <summary>The item has reached the basket.</summary>
    public event Action? Collected;

    public void Play()
    {
        var show = this.Sequence().InsertCallback(0.15f, RaiseBench).InsertCallback(0.45f, DropToolbox);
        var mergeAt = FirstIngredientAt + IngredientInterval * Ingredients.Count;
        foreach (var (i, ingredient) in Ingredients.Index())
        {
            show.InsertCallback(FirstIngredientAt + IngredientInterval * i, () => Spawn(ingredient));
            show.Insert(mergeAt + FlightInterval * i, ingredient.MoveTo(Product.Position, 0.25f));
        }

        var revealAt = mergeAt + FlightInterval * Ingredients.Count;
        show.InsertCallback(mergeAt, StartMerge)
            .InsertCallback(revealAt, Mix)
            .InsertCallback(revealAt + 1, Reveal)
            .InsertCallback(revealAt + 1.25f, Present)
            .InsertCallback(revealAt + 1.5f, Celebrate)
            .InsertCallback(revealAt + 2, () => Appear(ProductLabel).PunchScale(0.25f, 0.25f))
            .InsertCallback(revealAt + 2.25f, () => CollectButton.Enabled = true);
    }

    /// <summary>Shows the finished item at once.</summary>
    public void PlayEnding()
    {
        SkipHint.Opacity = 1;
        Appear(Workshop);
        Appear(Product);
        Appear(ProductLabel);
        Appear(Completion).PunchScale(Nudge, 0.5f, vibrato: 3);
        Completion.PunchScale(Squash, 1, vibrato: 3).SetDelay(0.25f);
        Appear(Banner, scale: 0).ScaleTo(1, 0.25f).SetEase(Ease.OutBounce).SetDelay(0.15f);
        Burst.Play();
        Celebrate();
        this.Delay(0.5f, () => Appear(CollectButton));
        this.Delay(1, () => CollectButton.Enabled = true);
    }

    private void RaiseBench()
    {
        Appear(Workshop).FadeTo(1, 0.25f).From(0);
        Appear(Bench).MoveYTo(Bench.Y, 0.25f).From(Bench.Y - BenchRise).SetEase(Ease.OutBounce);
    }

    private void DropToolbox() => Appear(Toolbox).MoveYTo(Toolbox.Y, 0.1f).From(Toolbox.Y + ToolboxFall).OnComplete(() =>
    {
        Toolbox.PunchScale(Squash, 0.15f, vibrato: 1);
        Sfx.Play(AudioClipType.diy_toolbox);
        SkipHint.FadeTo(1, 0.5f);
        SkipHint.PunchScale(Squash, 0.25f);
    });

    private static void Spawn(DIYIngredientView ingredient)
    {
        Sfx.Play(AudioClipType.diy_ingredient);
        Appear(ingredient).PunchScale(Squash, 0.3f, vibrato: 3);
        ingredient.PlayVFX();
    }

    private void StartMerge()
    {
        Bench.PunchScale(Nudge, 0.25f, vibrato: 1);
        Twinkles.Active = true;
    }

    private void Mix()
    {
        Sfx.Play(AudioClipType.diy_mix);
        Burst.Play();
        Toolbox.ScaleTo(0, 0.25f).SetEase(Ease.InBack);
        foreach (var ingredient in Ingredients)
        {
            ingredient.ScaleTo(0, 0.15f);
        }
    }

    private void Reveal()
    {
        Appear(Product, scale: 0).ScaleTo(1, 0.5f);
        Appear(Banner).PunchScale(Squash, 0.25f);
    }

    private void Present()
    {
        Log.Info("Started Already");
        Sfx.Play(AudioClipType.diy_put_together);
        Twinkles.Stop();
        Bench.ScaleTo(0, 0.35f).SetEase(Ease.InBounce);
        Appear(Completion, scale: 0).ScaleTo(1, 0.5f).SetEase(Ease.OutBounce).OnComplete(() =>
        {
            Banner.PunchScale(Nudge, 0.25f, vibrato: 1);
            Completion.PunchScale(Nudge, 0.5f, vibrato: 1).SetDelay(0.15f);
        });
        Appear(CollectButton, scale: 0).ScaleTo(1, 0.5f).OnComplete(() => CollectButton.PunchScale(Squash, 0.5f, vibrato: 1));
    }

    private void Celebrate()
    {
        SkipButton.Active = false;
        SkipHint.FadeTo(0, 0.25f);
        Game.Messenger.SendMessage(new SetBgmVolumeMsg(0));
        Game.Messenger.SendMessage(new PlaySfxMsg(AudioClipType.diy_success, StopOthers: true));
        Product.PunchScale(Squash, 0.25f, vibrato: 1).SetDelay(0.25f);
        Confetti.Play();
    }

    private void PackProduct()
    {
        Banner.Active = ProductLabel.Active = CollectButton.Active = false;
        Completion.KillTweens();
        Completion.ScaleTo(0, 0.2f);
        Shade.FadeTo(0, 0.5f);
        Workshop.FadeTo(0, 0.5f);
        Game.Messenger.SendMessage(new SetDooberInventoryMsg(0));
        Product.ScaleTo(0.5f, 0.5f);

        // The basket is looked up late: it first has to slide onto the screen.
        this.Delay(0.8f, () => Product.MoveOnCanvasTo(BasketPosition(), 0.5f).OnComplete(() =>
        {
            Burst.Position = Product.Position;
            Burst.Play();
            Product.ScaleTo(0, 0.25f).OnComplete(() => Collected?.Invoke());
        }));
    }

    private Vector2 BasketPosition() =>
        Game.DooberTargetProvider.TryGet(DooberTargetType.basket, out var basket) ? basket.CanvasPosition : Product.CanvasPosition;

    private static Node Appear(Node node, float scale = 1)
    {
        node.Active = true;
        node.SetScale(scale);
        return node;
    }
}
