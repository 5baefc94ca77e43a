namespace AbilitySystemNextGen;

/// <summary>Makes and destroys objects instead of pooling them.</summary>
public sealed class NoopPoolFactory : IPoolFactory
{
    public Node TakeFromPool(Node template) => template.Instantiate();

    public void ReleaseToPool(Node item) => item.Destroy();
}
