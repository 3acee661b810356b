namespace Verdimere.Garden;

/// <summary>The tutorial's hand that points at a building or a plant.</summary>
public sealed class GardenHandView : WorldNode
{
    private const float ShareOfWayToCamera = 0.2f;

    private readonly Node _garden;
    private readonly Image _hand;
    private Tween? _pulse;

    public GardenHandView(Node garden)
    {
        _garden = garden;
        Layer = WorldLayer.Overlay;
        _hand = Add(new Image(Art.Get("UI/Board/hand")) { Pivot = new Vector2(0.3f, 0.95f) }.Sized(150).Named("GardenHand").Hidden());
    }

    protected override void OnCreate() => this.Listen<SetGardenHandViewStateMsg>(OnSetState);

    private static bool IsWanted(WorldNode node, SetGardenHandViewStateMsg request) =>
        node.IsActiveInTree && request.Type?.IsInstanceOfType(node) == true && (node is not OpenBoard building || building.BoardId == request.ExtraInfo);

    private void OnSetState(SetGardenHandViewStateMsg request)
    {
        if (!request.IsEnabled)
        {
            _pulse?.Kill();
            _hand.Active = false;
        }
        else if (_garden.Descendants().OfType<WorldNode>().FirstOrDefault(node => IsWanted(node, request)) is { } target)
        {
            this.Delay(request.ActivationDelay, () => PointAt(target));
        }
        else
        {
            Log.Error($"Could not set hand on object {request.Type?.Name}. It was not found");
        }
    }

    private void PointAt(WorldNode target)
    {
        var middle = target.WorldPosition + Camera.Up * (0.4f * target.Size.Y / World.UnitsPerMetre);
        WorldPosition = Vector3.Lerp(middle, Game.GardenCamera.WorldPosition, ShareOfWayToCamera);
        _hand.Active = true;
        _pulse?.Kill();
        _pulse = _hand.ScaleTo(0.82f, 0.5f).From(Vector2.One).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }
}
