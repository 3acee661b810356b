/*
 * Joins plot views to plot records by id and keeps plant views for reuse. Positions are registered
 * on creation, but records are bound only once loading is complete. A lent view is listed in
 * _alive and a returned one in _pool.
 */
namespace Verdimere.Garden;

/// <summary>Holds the garden's plot views: registers where they lie, hands each its record and lends them plant views.</summary>
public sealed class GardenPlots : Node, IPoolProvider
{
    private readonly List<PlotView> _plotViews;
    private readonly List<PlantView> _pool = [];
    private readonly List<PlantView> _alive = [];

    public GardenPlots(IEnumerable<PlotView> plotViews) => _plotViews = [.. plotViews.Select(Add)];

    public IReadOnlyList<PlotView> PlotViews => _plotViews;

    public PlotView? GetNextAvailablePlot() => _plotViews.Find(view => view.IsInPlotModeAndAvailableToPlant);

    public PlantView Pull(string typeId)
    {
        // A view's pictures are fixed by its type, so only a pooled view of the same type will do.
        var view = _pool.Find(pooled => pooled.TypeId == typeId) ?? Add(new PlantView(typeId));
        _pool.Remove(view);
        _alive.Add(view);
        view.Active = true;
        return view;
    }

    public void Push(int plantId)
    {
        // The view is found by the id that Init gave it; an unknown id is ignored.
        if (_alive.FindById(plantId) is { } view)
        {
            _alive.Remove(view);
            _pool.Add(Add(view.Hidden()));
        }
    }

    protected override void OnCreate()
    {
        foreach (var view in _plotViews)
        {
            Game.PlotsProvider.Register(view.Id, view.WorldPosition);
        }

        this.Listen<LoadingComplete>(_ =>
        {
            Own(Game.Player.Plots.ObserveAdd().Subscribe(added => Bind(added.Value)));
            foreach (var plot in Game.Player.Plots)
            {
                Bind(plot);
            }
        });
    }

    /// <summary>
    /// A record without a plot view of the same id is passed over.
    /// </summary>
    private void Bind(PlotData plot) => _plotViews.FindById(plot.Id)?.Init(this, plot);
}
