namespace Verdimere.Core;

/// <summary>A node that is in a registry from its creation to its destruction, whether active or not.</summary>
public abstract class ProviderView<TType, TProduct>(string? name = null) : Node(name)
    where TType : notnull
    where TProduct : class
{
    public abstract TType Type { get; }

    protected abstract AbstractProvider<TType, TProduct> Provider { get; }

    /// <summary>What is registered: the node itself, unless overridden.</summary>
    protected virtual TProduct Product => (TProduct)(object)this;

    protected sealed override void OnCreate()
    {
        Provider.Register(Type, Product);
        OnAwake();
    }

    protected sealed override void OnDestroy()
    {
        Provider.UnRegister(Type);
        OnDestroyed();
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnDestroyed()
    {
    }
}
