namespace Verdimere.Core;

/// <summary>A group of controllers that its constructor creates in a fixed order.</summary>
public abstract class FeatureBase
{
    private readonly OnePerType<BaseController> _controllers = new();

    public IReadOnlyList<BaseController> Controllers => _controllers.Items;

    /// <summary>Creates the controller unless it exists. One that fails is logged and left out.</summary>
    protected void AddController<T>()
        where T : BaseController, new() => _controllers.Add<T>();

    protected void RemoveController<T>()
        where T : BaseController => _controllers.Remove<T>();
}
