using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Presents the day's crates.</summary>
public sealed class DailyLoginCratePanelView() : DailyLoginPartPanel(DailyLoginPart.Crate)
{
    protected override string NameOf(DailyLoginPart part) =>
        $"{Texts.Get(CrateHelper.FindCrate(part.TypeId)?.CrateName)} {Texts.Get("pin_popup_crate_subtext")}";
}
