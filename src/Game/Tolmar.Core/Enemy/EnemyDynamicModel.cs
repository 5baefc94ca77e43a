namespace Enemy;

/// <summary>An enemy whose model is chosen when it is set up.</summary>
public abstract class EnemyDynamicModel : Component
{
    public abstract void SetupModel();
}
