namespace Verdimere.Recipes;

/// <summary>The show of an unlock: the chest opens, and a small popup names what was in it.</summary>
public sealed class CrateAndKeyUnlockView : Node
{
    private readonly SeasonalCrateOpeningController _opening;
    private readonly SeasonalCratePopUpMenuController _popUp;

    /// <param name="confirm">The popup's button: the player takes the reward.</param>
    /// <param name="onFinished">Called when the chest is gone.</param>
    public CrateAndKeyUnlockView(Action confirm, Action onFinished)
    {
        this.Stretched().Hidden();
        Add(Theme.Shade()).Color = Palette.Shade.WithAlpha(0.88f);
        _popUp = new SeasonalCratePopUpMenuController(confirm).At(0, -560);
        _opening = Add(new SeasonalCrateOpeningController(_popUp.EnablePopUp, onFinished).At(0, 20));
        Add(_popUp);
    }

    public void StartCrateUnlockSequence(string crateId)
    {
        var crate = CrateHelper.FindCrate(crateId);
        (Active, _popUp.Active) = (true, false);
        _popUp.RewardName = crate is null ? "" : Texts.Get(crate.CrateName);
        _opening.StartAnimSequence(crate is null ? null : Game.ResourceManager.GetCrateImage(crate.Graphic));
    }

    public void ResetAnimation()
    {
        if (Active)
        {
            _opening.Stop();
            Active = false;
        }
    }

    public void FinishCrateUnlockSequence()
    {
        _popUp.DisablePopUp();
        _opening.FinishAnimSequence();
    }
}
