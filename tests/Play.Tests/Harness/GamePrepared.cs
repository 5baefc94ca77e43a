using System.Runtime.CompilerServices;

namespace Tests;

internal static class GamePrepared
{
    // Whichever test runs first, the game has handed the engine its layers and canvas before anything asks for them, and the tests'
    // own plain objects are copied as the game's are.
    [ModuleInitializer]
    internal static void Prepare()
    {
        Content.GameContent.Prepare();
        Copying.Include(typeof(GamePrepared).Assembly);
    }
}
