namespace Tolmar.Common;

/// <summary>Stands for "no value" where a generic operation needs an input or a result type.</summary>
public sealed class EmptyT
{
    public static readonly EmptyT Self = new();

    private EmptyT()
    {
    }
}
