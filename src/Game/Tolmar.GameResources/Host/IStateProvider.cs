/*
 * Supplies the state that DefaultManager attaches to each event.
 */
namespace Tolmar.GameResources;

public interface IStateProvider
{
    Task<State> GetState();
}
