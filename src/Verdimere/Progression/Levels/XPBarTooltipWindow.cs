/*
 * Builds two alternative contents in one popup, one for the next level and one for the top level,
 * and picks between them on activation. The constructor only lays out nodes and keeps those that
 * change; OnActivated sets the title and shows one side. Below the top level it also calls
 * FillRewards, which matches plants and boards by their unlock level and takes the crates from the
 * level's row.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Progress;

/// <summary>A glimpse of what the next level brings or, at the top level, the level reached.</summary>
public sealed class XPBarTooltipWindow : WindowBase
{
    private const int RewardSlots = 4;

    private readonly Ribbon _title;
    private readonly Node _notMaxLevelVisuals;
    private readonly Node _maxLevelVisuals;
    private readonly Label _heading;
    private readonly Label _crateCounter;
    private readonly XPBarTooltipReward[] _rewardsImages;
    private readonly Image _crates;

    public XPBarTooltipWindow()
    {
        // The title stays empty here because it depends on the player's level, which OnActivated
        // looks up.
        var popup = Container.Add(new Popup("", 960, 760, Close));
        var panel = popup.Panel.At(Anchor.Top, 0, -640);
        _title = popup.Ribbon;
        var info = new IconButton(Icons.Info, 96, onTile: false);
        panel.Add(info.Named("Info").At(Anchor.BottomRight, -104, 104)).Clicked +=
            () => Game.WindowsManager.Open<GameLoopWindow>();

        _notMaxLevelVisuals = panel.Add(new Node("NextLevel").Stretched());
        _heading = _notMaxLevelVisuals.Add(Theme.Heading().Sized(820, 70).At(0, 215));
        var slots = _notMaxLevelVisuals.Add(new Row(14).At(0, 40));
        _rewardsImages = [.. Enumerable.Range(0, RewardSlots).Select(_ => slots.Add(new XPBarTooltipReward()))];
        _crates = _notMaxLevelVisuals.Add(new Image().Sized(190).At(-220, -210));
        _crateCounter = _notMaxLevelVisuals.Add(Theme.Heading().Sized(420, 80).At(100, -210));

        _maxLevelVisuals = panel.Add(new Node("TopLevel").Stretched());
        _maxLevelVisuals.Add(Theme.Rays(440).At(0, 50));
        var star = _maxLevelVisuals.Add(new Image(Icons.Star).Sized(320).At(0, 50));
        // This label reads the level itself whenever it is enabled, so OnActivated has no number
        // to pass on.
        star.Add(new LevelUpLevelTextView(84).Sized(200, 150).At(0, -12));
        _maxLevelVisuals.Add(Theme.Body(Texts.Get("xp_tooltip_max_text"), 38).Sized(620, 130).At(0, -235));
    }

    protected override void OnActivated()
    {
        var isMaxLevel = PlayerDataHelper.IsMaxLevel(Game.Player);
        (_maxLevelVisuals.Active, _notMaxLevelVisuals.Active) = (isMaxLevel, !isMaxLevel);
        _title.Text = Texts.Get(isMaxLevel ? "xp_tooltip_max_title" : "xp_tooltip_title");
        if (!isMaxLevel)
        {
            FillRewards(Game.Player.Progression.Level + 1);
        }
    }

    private void FillRewards(int level)
    {
        var plants = Game.ConfigManager.Get<PlantsConfig>().Plants.FindAll(plant => plant.UnlockLevel == level);
        var opensBoard = Game.ConfigManager.Get<BoardsConfig>().Boards.Exists(board => board.UnlockLevel == level);
        // Plants come first and a single board icon takes the slot after them. With two plants and
        // a board, slots 0 and 1 show plants, slot 2 the board, and slot 3 is hidden. Each slot is
        // set on every pass, so nothing stays from an earlier level.
        foreach (var (index, slot) in _rewardsImages.Index())
        {
            if (index < plants.Count)
            {
                slot.SetPlant(plants[index].UniqueId);
            }
            else if (index == plants.Count && opensBoard)
            {
                slot.SetIcon(Art.Get("UI/Levels/new_board"));
            }
            else
            {
                slot.SetEmpty();
            }
        }

        // A level without a row counts as one without crates: the counter shows 0 and the picture
        // is cleared.
        var crates = Game.ConfigManager.Get<ExperienceConfig>().Find(level)?.FreeCrates ?? [];
        _heading.Text = Texts.Format("xp_tooltip_unlocks", level);
        _crateCounter.Text = Texts.Format("xp_tooltip_crate_count", crates.Length);
        _crates.Sprite = crates is [var first, ..] ? Game.ResourceManager.GetCrateImage(first) : null;
        // With no plant and no board the row above is empty, so the crate line moves up from -210
        // to -20 to fill the gap. Both values are assigned each time, which also brings it back
        // down.
        _crates.Y = _crateCounter.Y = plants.Count > 0 || opensBoard ? -210 : -20;
    }
}
