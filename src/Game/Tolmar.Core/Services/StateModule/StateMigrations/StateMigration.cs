/*
 * Compares the version stored in a state with each migration's version, applies those that are
 * newer, and stamps the state with the running version.
 */
using Environment;
using Services.StateModule.StateMigrations.Base;
using Services.StateModule.StateMigrations.Migrations;

namespace Services.StateModule.StateMigrations;

/// <summary>Runs the migrations that are newer than a saved state.</summary>
public class StateMigration(BaseStateMigration[] migrations)
{
    private readonly BaseStateMigration[] migrations = migrations ?? throw new ArgumentNullException(nameof(migrations));

    public static StateMigration CreateInstance(GameSettings gameSettings, ConstantGameSettings? constantSettings) =>
        new([new ResetMigration(gameSettings)]);

    public void Apply(PlayerState state)
    {
        // Throws on a null or malformed version before anything has changed.
        var saved = Version.Parse(state.version);
        // Runs in array order without sorting, so list migrations from oldest to newest. "0.34.9"
        // gets the 0.35.0 migration and "0.35.0" does not; "0.35" does, because a missing part
        // compares lower than 0.
        foreach (var migration in migrations.Where(migration => saved < migration.Version))
        {
            migration.Apply(state);
        }

        state.version = Version.Parse(App.Version).ToString();
    }
}
