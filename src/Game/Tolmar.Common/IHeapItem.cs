namespace Tolmar.Common;

/// <summary>An item that knows its slot in a <see cref="Heap{T}"/>. The item that compares greater comes out first.</summary>
public interface IHeapItem<T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
