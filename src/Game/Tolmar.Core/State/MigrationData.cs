public class MigrationData
{
    /// <summary>The one-time reset of the keys has run.</summary>
    public bool v30MigrationDone;

    public bool v32MigrationDone;
    public bool v33MigrationDone;
}
