namespace Tolmar.SharedLatestModules.StateModule.Command.Base;

/// <summary>One change of the protected state. The backend may get it twice and tells repeats by <see cref="Id"/>.</summary>
public abstract class BaseStateCommand
{
    public string Id = Guid.NewGuid().ToString();
}
