namespace Engine.Entities;

/// <summary>One step of an entity world's frame. A system makes its filters when it is constructed.</summary>
public interface IEntitySystem
{
    void Run();
}
