namespace Level;

/// <summary>Something that runs only while its section is the active one.</summary>
public interface ISectionActivatableObject
{
    void Activate();

    void Deactivate();

    /// <summary>Its section was played before the battle was resumed.</summary>
    void DenyActivate();
}
