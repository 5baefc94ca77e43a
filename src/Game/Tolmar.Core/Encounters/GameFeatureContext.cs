/// <summary>Carries whatever an encounter of one kind needs to its popup.</summary>
public readonly record struct GameFeatureContext(object? Param)
{
    public bool Is<T>() => Param is T;

    public T? Get<T>() => Param is T value ? value : default;
}
