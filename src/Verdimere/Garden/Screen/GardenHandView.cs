/*
 * Puts an animated hand over something in the garden when SetGardenHandViewStateMsg asks for it,
 * and hides it when the message is disabled. OnSetState looks the target up at once through
 * FindTarget; PointAt then runs after the requested delay or, without one, from the list that
 * OnLateUpdate works through and empties.
 */
namespace Verdimere.Garden;

/// <summary>The tutorial's hand that points at a building or a plant.</summary>
public sealed class GardenHandView : WorldNode
{
    private const float ShareOfWayToCamera = 0.2f;

    private readonly Node _garden;
    private readonly ScaleAnimationLoop _hand;
    /// <summary>
    /// Targets wait here so that their position is read in the late update, not when the message
    /// arrives.
    /// </summary>
    private readonly List<WorldNode> _atFrameEnd = [];

    public GardenHandView(Node garden)
    {
        _garden = garden;
        Layer = WorldLayer.Overlay;
        _hand = Add(new ScaleAnimationLoop { MaxScale = 1.6f, Duration = 0.5f, PauseDuration = 0.15f }.Named("GardenHand").Hidden());
        _hand.Add(new Image(Art.Get("UI/Board/hand")) { Pivot = new Vector2(0.3f, 0.95f) }.Sized(130));
    }

    protected override void OnCreate() => this.Listen<SetGardenHandViewStateMsg>(OnSetState);

    protected override void OnLateUpdate(float deltaTime)
    {
        foreach (var target in _atFrameEnd)
        {
            PointAt(target);
        }

        _atFrameEnd.Clear();
    }

    /// <summary>
    /// Subclasses of the requested type match too. A null Type makes the comparison null == true,
    /// which is false, so nothing matches.
    /// </summary>
    private static bool IsWanted(WorldNode node, SetGardenHandViewStateMsg request) =>
        node.IsActiveInTree && request.Type?.IsInstanceOfType(node) == true &&
            (node is not OpenBoard building || building.BoardId == request.ExtraInfo);

    // Buildings and plants are looked for among the garden's things; any other kind only on the garden itself.
    private WorldNode? FindTarget(SetGardenHandViewStateMsg request) =>
        request.Type == typeof(OpenBoard) || request.Type == typeof(PlantView)
            ? _garden.Descendants().OfType<WorldNode>().FirstOrDefault(node => IsWanted(node, request))
            : _garden is WorldNode garden && IsWanted(garden, request) ? garden : null;

    private void OnSetState(SetGardenHandViewStateMsg request)
    {
        if (!request.IsEnabled)
        {
            _hand.Active = false;
        }
        else if (FindTarget(request) is { } target)
        {
            if (request.ActivationDelay > 0)
            {
                this.Delay(request.ActivationDelay, () => PointAt(target));
            }
            else
            {
                _atFrameEnd.Add(target);
            }
        }
        else
        {
            Log.Error($"Could not set hand on object {request.Type?.Name}. It was not found");
        }
    }

    private void PointAt(WorldNode target)
    {
        // Raised along the camera's up by 0.4 of the target's height: a height of 200 at 100 units
        // per metre gives 0.8.
        var middle = target.WorldPosition + Camera.Up * (0.4f * target.Size.Y / World.UnitsPerMetre);
        // A fifth of the way to the camera: from 10 away, the hand ends 8 away.
        WorldPosition = Vector3.Lerp(middle, Game.GardenCamera.WorldPosition, ShareOfWayToCamera);
        _hand.Active = true;
        _hand.RestartAnimation();
    }
}
