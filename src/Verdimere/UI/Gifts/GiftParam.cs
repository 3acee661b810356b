namespace Verdimere.UI;

/// <summary>A gift of currency; its type is the name of a <see cref="GiftType"/>.</summary>
public readonly record struct GiftParam(bool IsRemote, string Id, int Amount, string Type) : IWindowParam
{
    /// <summary>Null, with an error in the log, when the type is not spelled exactly as a member.</summary>
    public GiftType? ParseType()
    {
        if (Enum.GetNames<GiftType>().Contains(Type))
        {
            return Enum.Parse<GiftType>(Type);
        }

        Log.Error($"Invalid gift type! {Type}");
        return null;
    }
}
