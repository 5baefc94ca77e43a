namespace AbilitySystemNextGen;

/// <summary>An obstacle component that offers a material for abilities to tint it by.</summary>
public interface IAdditionColorSupport
{
    Material? AdditionColor { get; }
}
