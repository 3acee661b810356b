namespace Verdimere.Engine;

/// <summary>Something that is drawn in a colour which can be changed.</summary>
public interface IColored
{
    Color Color { get; set; }
}
