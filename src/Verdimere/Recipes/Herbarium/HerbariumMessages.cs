namespace Verdimere.Recipes;

/// <summary>The herbarium's button in the bottom bar opened or closed it.</summary>
public readonly record struct HerbariumClickEvent(bool IsOpen, bool Clicked, bool WasOpen) : IMessage;

/// <summary>Freezes the herbarium's list until it closes.</summary>
public readonly record struct DisableHerbariumScrollMsg : IMessage;

/// <summary>The DIY list has scrolled to this section.</summary>
public readonly record struct SelectDiySection(DiySection Section) : IMessage;

/// <summary>Tells whether a DIY section has any card to show.</summary>
public readonly record struct EnableDiySectionButton(DiySection Section, bool Enable) : IMessage;
