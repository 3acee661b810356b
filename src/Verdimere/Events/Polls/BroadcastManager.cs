namespace Verdimere.Events;

/// <summary>Holds the one instance of each poll, which the asking side and the responders share.</summary>
public sealed class BroadcastManager
{
    private readonly Dictionary<Type, BroadcastModel> _modelsCache = [];

    public TModel GetOrCreateModel<TModel>()
        where TModel : BroadcastModel, new()
    {
        if (!_modelsCache.TryGetValue(typeof(TModel), out var model))
        {
            _modelsCache[typeof(TModel)] = model = new TModel();
        }

        return (TModel)model;
    }
}
