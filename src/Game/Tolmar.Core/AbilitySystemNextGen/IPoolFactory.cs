namespace AbilitySystemNextGen;

/// <summary>Hands out live instances of templates and takes them back.</summary>
public interface IPoolFactory
{
    Node TakeFromPool(Node template);

    void ReleaseToPool(Node item);
}
