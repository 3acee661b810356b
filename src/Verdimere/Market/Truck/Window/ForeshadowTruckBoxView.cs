namespace Verdimere.Market;

/// <summary>One product that the coming truck will ask for, shown while it is on its way.</summary>
public sealed class ForeshadowTruckBoxView : Node
{
    private readonly RewardTile _resource;

    public ForeshadowTruckBoxView()
    {
        _resource = Add(new RewardTile());
        Size = _resource.Size;
    }

    /// <summary>Shows the product and takes the last place in the row.</summary>
    public void Init(Sprite? picture)
    {
        _resource.Show(picture, amount: null);
        BringToFront();
    }
}
