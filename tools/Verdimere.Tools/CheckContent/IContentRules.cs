namespace Verdimere.Tools;

/// <summary>What one area of the game expects of the content. Every class that implements this is found and run.</summary>
public interface IContentRules
{
    void Check(ContentCheck content);
}
