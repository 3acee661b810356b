using Verdimere.Engine;

// Records the drawings of the content's pictures into the pack that the game is shipped with.
if (args is not [var art, var pack])
{
    Console.Error.WriteLine("Give the content's art folder and the pack to write.");
    return 2;
}

var broken = DrawingPack.Cook(art, pack);
Console.WriteLine($"{DrawingPack.Open(pack)?.Count ?? 0} drawings recorded in {pack}; {broken} left out.");
return 0;
