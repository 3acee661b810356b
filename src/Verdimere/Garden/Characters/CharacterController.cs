namespace Verdimere.Garden;

/// <summary>
/// A cut-out character that acts out clips, blinks, and tilts its head towards what it looks at. A gesture ends by itself, in idling.
/// </summary>
public sealed class CharacterController : Node
{
    private const float GestureTime = 3;
    private const float BlendSpeed = 14;
    private const float BlinkEvery = 3.7f;
    private const float BlinkTime = 0.14f;
    private const float StepAngle = 9;
    private const float StepHeight = 7;
    private const float LookAtSeconds = 2;
    private const float LookTilt = 16;

    // How far to one side, in world units, a point has to lie for the head to turn all the way to it.
    private const float LookReach = 0.5f;

    private readonly CharacterFigure _figure;
    private readonly Dictionary<string, Sprite?> _faces;
    private readonly Node _rig;
    private readonly Image _leftLeg;
    private readonly Image _rightLeg;
    private readonly Image _leftArm;
    private readonly Image _rightArm;
    private readonly Image _head;
    private CharacterPose _pose;
    private bool _isVariant;
    private float _time;
    private Vector3? _lookAtTarget;

    public CharacterController(CharacterFigure figure)
        : base(figure.Name)
    {
        _figure = figure;
        string[] faces = ["", CharacterPose.Blink, CharacterPose.Happy, CharacterPose.Shocked];
        _faces = faces.ToDictionary(face => face, face => Picture($"head{face}"));
        Add(new Image(Art.Get("Garden/Characters/shadow")));
        _rig = Add(new Node("Rig"));
        _leftLeg = Part("leg_left", figure.LeftHip);
        _rightLeg = Part("leg_right", figure.RightHip);
        Part("body", figure.Foot);
        _head = Part("head", figure.Neck);
        _leftArm = Part("arm_left", figure.LeftShoulder);
        _rightArm = Part("arm_right", figure.RightShoulder);
    }

    public CharacterAnimationType Clip { get; private set; }

    /// <summary>How much of its attention the head gives to what it looks at. Its eased changes may overshoot 0 and 1 a little.</summary>
    public float LookAtWeight { get; private set; }

    public void StartAnimation(CharacterAnimationType type)
    {
        if (type is CharacterAnimationType.HAPPY or CharacterAnimationType.SAD or CharacterAnimationType.WORRIED)
        {
            return;
        }

        (Clip, _time) = (type, 0);
        var hasVariants = type is CharacterAnimationType.IDLE or CharacterAnimationType.WAVE or CharacterAnimationType.SHOCKED;
        _isVariant = hasVariants && Game.Random.Next(2) == 1;
    }

    /// <summary>Turns the head's attention to this amount; a new target takes the old one's place.</summary>
    /// <remarks>A change under way is not stopped: the newer one takes over where they overlap.</remarks>
    public void SetLookAtValue(float lookAtVal, Vector3? target = null)
    {
        _lookAtTarget = target ?? _lookAtTarget;
        this.Tween(() => LookAtWeight, weight => LookAtWeight = weight, lookAtVal, LookAtSeconds).SetEase(Ease.OutBack);
    }

    protected override void OnUpdate(float deltaTime)
    {
        _time += deltaTime;
        if (_time > GestureTime && Clip != CharacterAnimationType.WALK)
        {
            Clip = CharacterAnimationType.IDLE;
        }

        _pose = _pose.Towards(CharacterPose.Of(Clip, _isVariant, _time), MathF.Min(1, BlendSpeed * deltaTime));
        var isBlinking = _pose.Face.Length == 0 && _time % BlinkEvery > BlinkEvery - BlinkTime;
        _head.Sprite = _faces[isBlinking ? CharacterPose.Blink : _pose.Face];
        _head.Rotation = _pose.Tilt + LookTowardsTarget();
        (_leftArm.Rotation, _rightArm.Rotation) = (-_pose.LeftArm * _figure.Reach, _pose.RightArm * _figure.Reach);
        (_rig.Rotation, _rig.Y) = (_pose.Lean, _pose.Hop);
        Step(_leftLeg, _figure.LeftHip, _pose.Stride);
        Step(_rightLeg, _figure.RightHip, -_pose.Stride);
    }

    private float LookTowardsTarget()
    {
        if (_lookAtTarget is not { } target || this.Enclosing<WorldNode>() is not { } walker)
        {
            return 0;
        }

        // Leaning to the right is clockwise, and so a negative angle; a mirrored figure leans the other way.
        var across = Vector3.Dot(target - walker.WorldPosition, Camera.Right) / LookReach;
        var facing = Scale.X < 0 ? -1 : 1;
        return -Math.Clamp(LookAtWeight, 0, 1) * LookTilt * Math.Clamp(across, -1, 1) * facing;
    }

    private Sprite? Picture(string part) => Art.Get($"Garden/Characters/{_figure.Name}/{part}");

    private Image Part(string name, Vector2 joint)
    {
        var part = _rig.Add(new Image(Picture(name)).Named(name).At(joint.X - _figure.Foot.X, _figure.Foot.Y - joint.Y));
        part.Pivot = new Vector2(joint.X / part.Size.X, 1 - joint.Y / part.Size.Y);
        return part;
    }

    private void Step(Image leg, Vector2 hip, float stride) =>
        (leg.Rotation, leg.Y) = (StepAngle * stride, _figure.Foot.Y - hip.Y + StepHeight * MathF.Max(stride, 0));
}
