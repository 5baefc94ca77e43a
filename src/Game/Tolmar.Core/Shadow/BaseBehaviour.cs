namespace Tolmar.Shadow.Runtime;

/// <summary>The lifecycle of the reward views, which begins at the component's first frame.</summary>
public abstract class BaseBehaviour : LifecycleBehaviour
{
    protected override void OnStart() => BeginLife();
}
