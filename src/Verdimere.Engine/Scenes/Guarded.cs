namespace Verdimere.Engine;

/// <summary>Calls game code so that its failure is logged and the frame goes on.</summary>
internal static class Guarded
{
    public static void Run(Action? action) => Run(action, static it => it?.Invoke());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
