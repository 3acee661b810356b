namespace Verdimere.Recipes;

/// <summary>Shows or hides the crate store's close button, so that a tutorial can keep the player inside.</summary>
public readonly record struct CrateStoreCanExit(bool CanExit) : IMessage;
