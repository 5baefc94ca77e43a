namespace AI;

/// <summary>The switch of an enemy's AI.</summary>
public abstract class BrainAI : Component
{
    public abstract bool IsEnabled();

    public abstract void SetEnabled(bool value);
}
