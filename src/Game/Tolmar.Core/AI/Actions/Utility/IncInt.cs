using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Adds <see cref="value"/> to the counter <see cref="shadedValue"/>.</summary>
public sealed class IncInt : TreeTask
{
    public Variable<int> shadedValue;
    public Variable<int> value;

    public override void Reset() => (shadedValue, value) = (0, 0);

    protected override void OnStart() => Write(ref shadedValue, Read(shadedValue) + Read(value));
}
