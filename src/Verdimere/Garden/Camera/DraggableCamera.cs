namespace Verdimere.Garden;

/// <summary>The garden's camera: the player drags it sideways, and it glides onto a page when let go.</summary>
public sealed class DraggableCamera : Camera
{
    /// <summary>How far beyond the camera a swipe looks for the next page.</summary>
    public const float PageDistance = 5;

    /// <summary>World units for a drag across the whole screen, so that the ground in the middle stays under the pointer.</summary>
    private const float PanSpeed = Stage.CanvasWidth / World.UnitsPerMetre;

    private const float Overshoot = 1.2f;
    private const float SnapSpeed = 2;
    private const float SnapThreshold = 0.03f;
    private const float SwipeDefinition = 0.3f;
    private const float SwipeHardThreshold = 2.2f;
    private const float SwipeThreshold = 3;

    private Vector3 _snapTarget = GardenPage.Nursery.CameraPosition;
    private bool _blockMove;
    private bool _blockMoveMarketLayer;
    private Tween? _moveTweener;
    private Press? _press;
    private bool _isReleaseFrame;

    public DraggableCamera() => WorldPosition = _snapTarget;

    public bool IsBlockMove => _blockMove || _blockMoveMarketLayer;

    /// <summary>While a close-up holds the camera it neither follows the pointer nor glides.</summary>
    public bool IsFocused { get; set; }

    /// <summary>The page that it is on, or nearest to.</summary>
    public GardenPage Page => Game.GardenPageProvider.FindClosestPage(WorldPosition).Page;

    /// <summary>Whether it follows the pointer; a move under way does not stop that, it only holds back the glide.</summary>
    private bool IsFree => !IsBlockMove && !IsFocused;

    private bool CanGlide => IsFree && _moveTweener is not { IsRunning: true };

    /// <summary>Moves to a page's anchor in <paramref name="duration"/> seconds. Null when the camera is blocked and not forced.</summary>
    public Tween? MoveCamera(GardenPageProviderView target, float duration, bool force)
    {
        if (IsBlockMove && !force)
        {
            return null;
        }

        _snapTarget = target.WorldPosition;
        if (_moveTweener is { IsRunning: true })
        {
            _moveTweener.Complete();
        }

        return _moveTweener = MoveInWorldTo(_snapTarget, duration);
    }

    public Tween? MoveCamera(GardenPage page, float duration, bool force) =>
        Game.GardenPageProvider.TryGet(page, out var anchor) ? MoveCamera(anchor, duration, force) : null;

    /// <summary>Moves to the page nearest to a place.</summary>
    public Tween? MoveCamera(Vector3 position, float duration, bool force) =>
        MoveCamera(Game.GardenPageProvider.FindClosestPage(position).Anchor, duration, force);

    protected override void OnCreate()
    {
        Game.CameraProvider.Register(CameraType.Garden, this);
        this.Listen<WindowOpenEvent>(_ =>
            Active = Game.WindowsManager.IsActive<GardenWindow>() || Game.WindowsManager.IsActive<DecorationsShopWindow>());
        this.Listen<BlockCameraMsg>(message => _blockMove = message.BlockMove);
        this.Listen<BlockCameraMarketLayerMsg>(message => _blockMoveMarketLayer = message.BlockMove);
        this.Listen<MoveCameraMsg>(OnMoveCamera);
        this.Listen<PlantedNewPlantMsg>(OnPlanted);
    }

    protected override void OnDestroy() => Game.CameraProvider.UnRegister(CameraType.Garden);

    protected override void OnEnable()
    {
        Stage!.Pointer.Pressed += OnPressed;
        Stage.Pointer.Released += OnReleased;
    }

    protected override void OnDisable()
    {
        Stage!.Pointer.Pressed -= OnPressed;
        Stage.Pointer.Released -= OnReleased;
        (_press, _isReleaseFrame) = (null, false);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (_press is not null)
        {
            Follow(_press);
        }
        else if (_isReleaseFrame)
        {
            _isReleaseFrame = false;
        }
        else if (CanGlide && WorldPosition != _snapTarget)
        {
            Glide(deltaTime);
        }
    }

    private static Vector3 ClosestAnchor(Vector3 position) => Game.GardenPageProvider.FindClosestPage(position).Anchor.WorldPosition;

    private void OnMoveCamera(MoveCameraMsg message)
    {
        if (Game.Player.Funnel.FinishedTutorial.Value)
        {
            MoveCamera(message.TargetPosition, 1, force: true);
        }
    }

    private void OnPlanted(PlantedNewPlantMsg message)
    {
        if (Game.PlotsProvider.TryGet(message.PlotId, out var position))
        {
            MoveCamera(position, 1, force: true);
        }
    }

    private void OnPressed(PointerEvent pointer)
    {
        var isOnInterface = Stage!.Pointer.PressedNode?.IsWithin(Parent!) == false;
        _press = isOnInterface ? null : new Press(Stage.Time) { LastPosition = pointer.Position };
    }

    private void OnReleased(PointerEvent pointer)
    {
        if (_press is not { } press)
        {
            return;
        }

        (_press, _isReleaseFrame) = (null, true);
        Follow(press);
        if (press.HasPanned && IsFree)
        {
            _snapTarget = SnapPoint((float)(Stage!.Time - press.StartTime));
        }
    }

    private void Follow(Press press)
    {
        var pointer = Stage!.Pointer;
        if (!pointer.HasStrayed)
        {
            return;
        }

        if (IsFree)
        {
            var panned = WorldPosition + Right * (ScreenToViewport(press.LastPosition - pointer.Position).X * PanSpeed);
            var (leftmost, rightmost) = (GardenMap.Pages[0].CameraPosition.X, GardenMap.Pages[^1].CameraPosition.X);
            WorldPosition = panned with { X = Math.Clamp(panned.X, rightmost - Overshoot, leftmost + Overshoot) };
            press.HasPanned = true;
        }

        press.LastPosition = pointer.Position;
    }

    // The nearest page, unless a long or quick swipe has not yet left the page that it began on: that carries on to the next.
    private Vector3 SnapPoint(float dragTime)
    {
        var closest = ClosestAnchor(WorldPosition);
        var travelled = WorldPosition.X - _snapTarget.X;
        var distance = MathF.Abs(travelled);
        var isSwipe = distance > SwipeDefinition && (distance > SwipeHardThreshold || distance > SwipeThreshold * dragTime);
        return isSwipe && closest == _snapTarget
            ? ClosestAnchor(WorldPosition + Vector3.UnitX * MathF.CopySign(PageDistance, travelled))
            : closest;
    }

    private void Glide(float deltaTime)
    {
        var share = MathF.Min(SnapSpeed * deltaTime, 1);
        var position = Vector3.Lerp(WorldPosition, _snapTarget, share);
        if (Vector3.Distance(position, _snapTarget) >= SnapThreshold)
        {
            WorldPosition = Vector3.Lerp(position, _snapTarget, share);
            return;
        }

        WorldPosition = _snapTarget;
        Game.Messenger.SendMessage(new CameraSnappedMsg(this));
    }

    private sealed record Press(double StartTime)
    {
        public Vector2 LastPosition { get; set; }

        public bool HasPanned { get; set; }
    }
}
