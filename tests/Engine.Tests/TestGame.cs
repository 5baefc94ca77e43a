using System.Runtime.CompilerServices;
using Engine.Navigation;

namespace Tests;

/// <summary>What a game hands the engine before its first host, here for the engine's tests: their layers come as they are asked for.</summary>
internal static class TestGame
{
    [ModuleInitializer]
    internal static void Prepare()
    {
        Screen.Define(1080, 2350);
        NavAgentType.DefineLayers(Layers.Mask("Floor", "Wall", "LevelWall", "Water"), Layers.Mask("Floor", "Wall", "LevelWall"), Layers.Mask("Floor", "Wall"));
        Copying.Include(typeof(TestGame).Assembly);
    }
}
