namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>The random source of the shared modules. Upper bounds are excluded.</summary>
public interface IRandom
{
    int Next(int max);

    int Next(int min, int max);
}
