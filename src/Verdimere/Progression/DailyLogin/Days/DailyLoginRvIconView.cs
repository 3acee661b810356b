namespace Verdimere.Progress;

/// <summary>The video button on the day that can be claimed, shown once a video is ready.</summary>
public sealed class DailyLoginRvIconView : IconButton
{
    private bool _isClaimable;

    public DailyLoginRvIconView()
        : base(Icons.Video, 104)
    {
        Active = false;
        Clicked += () => Game.Messenger.SendMessage(new ClaimDailyLoginRVMsg());
        this.Listen<ActivateRVButtonDailyLoginMsg>(_ => Active = _isClaimable);
    }

    public void Init(bool isClaimable, bool isRvReady) => (_isClaimable, Active) = (isClaimable, isClaimable && isRvReady);
}
