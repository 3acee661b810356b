using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>One category of the DIY catalog. A fill that gives it no card hides it, and its button with it.</summary>
public sealed class DiySectionView : SectionView<DiySection, HerbariumRecipeView>
{
    private readonly Image _icon;

    public DiySectionView()
        : this(Theme.Plank(520, 92), Theme.Title("", 44))
    {
    }

    private DiySectionView(Node header, Label title)
        : base(header, title, new Column(10))
    {
        header.Add(title.Stretched(120, 8, 40, 14));
        _icon = header.Add(new Image().Sized(112).At(Anchor.Left, 70, 6));
    }

    protected override string LocalizationPrefix => UI.LocalizationPrefix.DiySection;

    public override void SetSectionType(DiySection section)
    {
        base.SetSectionType(section);
        _icon.Sprite = Game.ResourceManager.GetDIYCategoryIcon(section.ToString());
    }

    public override void UpdateContent(string? boardFilter, bool showHeaders)
    {
        var player = Game.Player;
        if (player.Progression.Level < Game.Constants.UNLOCK_FEATURE_LVL_DIY)
        {
            return;
        }

        // Out of season the section keeps its place and its button, empty and without a title.
        if (SectionName == DiySection.Seasonal && !SeasonalPassHelper.IsSeasonActive(player))
        {
            Header.Active = false;
            return;
        }

        var recipes = DiyListing.For(player, SectionName).ToList();
        Header.Active = showHeaders;
        Active = recipes.Count > 0;
        foreach (var diy in recipes)
        {
            AddItem().InitRecipe(diy, LockText.For(diy, "pinboard_recipe_locked_level_diy"), "pinboard_recipe_locked_diy");
        }

        Game.Messenger.SendMessage(new EnableDiySectionButton(SectionName, Active));
    }
}
