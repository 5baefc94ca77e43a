namespace Tolmar.Common;

/// <summary>The colour family of an ability and of its status effect.</summary>
public enum AbilityDomain
{
    Default,
    Poison,
    Fire,
    Ice,
}
