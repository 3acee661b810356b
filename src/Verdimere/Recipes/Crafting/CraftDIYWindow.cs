namespace Verdimere.Recipes;

/// <summary>Presents a craft that has already happened. It changes nothing but the music, which rests for the fanfare.</summary>
public sealed class CraftDIYWindow : WindowBase<DIYWindowParameter>
{
    private CraftingShow? _show;

    protected override void OnActivated(DIYWindowParameter param)
    {
        if (DIYHelper.FindDiy(param.RecipeId) is { } recipe)
        {
            SetStage(recipe).Play();
        }
    }

    protected override void OnDeactivated()
    {
        _show?.Destroy();
        Game.Messenger.SendMessage(new SetBgmVolumeMsg(Game.Player.Settings.MusicVolume.Value));
    }

    // A fresh stage each opening, built for the recipe's ingredients: whatever the last one was still doing ends with it.
    private CraftingShow SetStage(DiyConfig recipe)
    {
        _show?.Destroy();
        _show = Container.Add(new CraftingShow(recipe));
        _show.Collected += Close;
        return _show;
    }
}
