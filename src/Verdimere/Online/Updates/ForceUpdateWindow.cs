/*
 * Shows one notice for both a forced and a recommended update. The constructor builds the buttons
 * once, and OnActivated then sets the text, the link and the presence of the cancel button from
 * the param's Action.
 */
namespace Verdimere.Online;

public readonly record struct ForceUpdateWindowParam(ApiUpdateCheckAction Action, string? UpdateUrl) : IWindowParam;

/// <summary>Leads to a new version of the game. When the update is forced there is no other way out.</summary>
public sealed class ForceUpdateWindow : WindowBase<ForceUpdateWindowParam>
{
    private readonly PictureNotice _notice;
    private readonly TextButton _cancel;
    private string? _updateUrl;

    public ForceUpdateWindow()
    {
        _notice = Container.Add(new PictureNotice(Texts.Get("force_update_title"), "UI/Online/update"));
        // The link is read from the field at the click, since it is unknown when the button is
        // built. The click does not close the notice, so a forced one stays up behind the opened
        // page.
        _notice.AddButton("Update", Texts.Get("force_update_update"), Tone.Green, () => Game.Host.Platform.OpenLink(_updateUrl));
        _cancel = _notice.AddButton("Cancel", Texts.Get("force_update_later"), Tone.Paper, () => _notice.Hide(Close));
    }

    protected override void OnActivated(ForceUpdateWindowParam param)
    {
        var isForced = param.Action == ApiUpdateCheckAction.FORCE;
        _updateUrl = param.UpdateUrl;
        _cancel.Active = !isForced;
        _notice.Text.Text = Texts.Get(isForced ? "force_update_required" : "force_update_recommended");
    }
}
