namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>A record that can make a copy sharing nothing mutable with it.</summary>
public interface IDeepCloneable<out T>
{
    T Clone();
}
