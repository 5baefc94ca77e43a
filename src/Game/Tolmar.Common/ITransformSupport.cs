namespace Tolmar.Common;

/// <summary>A view that exposes the node it is drawn on.</summary>
public interface ITransformSupport
{
    Node Transform { get; }
}
