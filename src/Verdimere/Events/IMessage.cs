namespace Verdimere.Events;

/// <summary>Marks a record that travels on the bus.</summary>
public interface IMessage;
