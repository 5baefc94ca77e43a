/*
 * Holds both sides of an event in the same form as the state.
 */
namespace Tolmar.GameResources;

public class ValidationDataEventResourceChange
{
    public ValidationDataResources increased = new();
    public ValidationDataResources decreased = new();
}
