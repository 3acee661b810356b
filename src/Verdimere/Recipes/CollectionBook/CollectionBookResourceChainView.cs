using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>One chain in the frame of its board: its name, a line about it, and its ranks.</summary>
public sealed class CollectionBookResourceChainView : Image
{
    public CollectionBookResourceChainView(ChainConfig chain)
        : base(Game.ResourceManager.GetBoardCollectionBookFrame(chain.BoardId))
    {
        this.Named(chain.ResourceChainId).Sized(880, 370);
        Add(new Image(Game.ResourceManager.GetBoardIcon(chain.BoardId)).Sized(120).At(Anchor.TopLeft, 110, -108));
        Add(Theme.Heading(Texts.Get(chain.NameKey), 42).Sized(640, 56).Docked(Anchor.TopLeft, 184, -36)).Align = Anchor.Left;
        Add(Theme.Note(Texts.Get(chain.DescKey), 28).Sized(640, 84).Docked(Anchor.TopLeft, 184, -94)).Align = Anchor.TopLeft;
        Add(new ChainStrip(width: 780).At(Anchor.Bottom, 0, 112)).Show(chain);
    }
}
