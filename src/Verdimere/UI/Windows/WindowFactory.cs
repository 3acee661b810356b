using System.Reflection;

namespace Verdimere.UI;

/// <summary>Builds a window and puts it on its canvas.</summary>
internal static class WindowFactory
{
    /// <summary>Null, with an error in the log, when the window cannot be built or has no canvas to go on.</summary>
    public static WindowBase? Create(MapDescriptor row)
    {
        var failure = $"Window {row.Type.Name} not found";
        if (!Game.CanvasesProvider.TryGet(row.Canvas, out var canvas))
        {
            Log.Error(failure);
            return null;
        }

        try
        {
            var window = (WindowBase)Activator.CreateInstance(row.Type)!;
            window.SortOrder = (int)row.RenderOrder;
            return canvas.Add(window);
        }
        catch (TargetInvocationException exception)
        {
            Log.Error(failure, exception.InnerException);
            return null;
        }
    }
}
