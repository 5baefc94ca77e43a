/*
 * Plays one game until its data folder is filled, keeps a copy of that folder, and lets each Run
 * start from the copy with one file damaged. Run launches the game, repairs the file if the game
 * refused to start, and compares the progress. It then earns more, clears what blocks the path and
 * launches again to see whether the new progress was kept. The game and the copy are shared by all
 * runs, so Run must restore the folder before it does any damage.
 */
using Platform;
using Services.StateModule;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tests;

/// <summary>
/// Damages one file of a played-in data folder at a time. The game must refuse to start and name the file, or start with its progress;
/// and once the file is put right, nothing that was saved may be gone.
/// </summary>
public sealed class DamageRun : IDisposable
{
    private readonly Play game;
    private readonly FolderCopy intact;
    private readonly string progress;
    /// <summary>
    /// The fixed seed repeats the same damage for the same sequence of runs. A run repeated alone
    /// may draw other bytes.
    /// </summary>
    private readonly Random random = new(1);
    /// <summary>
    /// Read by the EditPlatform callback in the constructor, so Run sets it before it launches.
    /// </summary>
    private bool isOffline;

    public DamageRun()
    {
        game = Play.Rules(new PlayOptions
        {
            Arrange = Players.Rich,
            EditPlatform = platform => platform.Faults[Service.Backend] = isOffline ? Fault.Fail : Fault.None,
        });
        // The backend is down while these coins are earned, so they have to be kept by the local
        // files.
        game.Platform.Faults[Service.Backend] = Fault.Fail;
        game.Earn(7);
        game.Away(TimeSpan.FromMinutes(1));
        game.Run(0.1f);
        progress = Play.ProgressOf(game.State);
        // Written by hand, so that these two files are in the copy and can be damaged like the
        // others.
        File.WriteAllText(PathOf(ServiceSettings.FileName), """{ "CommunityAddress": "https://example.org/community" }""");
        File.WriteAllText(PathOf("cloud/switches.json"), """{ "tutorialEnabled": true }""");
        intact = FolderCopy.Of(game.DataFolder);

        // Whatever is logged about a damaged file names it; the rest comes of being offline.
        Array.ForEach([game.DataFolder, StateCommandLocalStorage.FileName, "DataSync failed", "Failed auth", "Failed to get auth token"], game.ExpectError);
    }

    public IEnumerable<string> Files => intact.Files.Keys;

    /// <param name="offline">Without a sign-in the cloud copy cannot come to the rescue.</param>
    public void Run(string file, Damage damage, bool offline)
    {
        isOffline = offline;
        // The errors are counted first, so that only warnings from this run are considered below.
        var (path, logged) = (PathOf(file), game.Errors.Count);
        // Restoring and damaging happen inside the kill, when the old game has stopped and the
        // next has not yet read the folder.
        var refusal = Record(() => Launch(() =>
        {
            intact.Restore();
            Inflict(path, damage);
        }));
        if (refusal is not null)
        {
            Assert.Contains(Path.GetFileName(file), refusal.Message);
            Launch(() => Repair(file));
        }

        Assert.Equal(progress, Play.ProgressOf(game.State));
        game.Earn(7);
        game.Away(TimeSpan.FromMinutes(1));
        // A game that said it could not save prefs.json may fall back to the earlier progress.
        // Without that warning only the newly earned progress is accepted.
        var (earned, hasWarned) = (Play.ProgressOf(game.State), game.Errors.Skip(logged).Any(error => error.Contains($"Could not save {PathOf("prefs.json")}")));
        Launch(() => RemoveObstacles(path));
        Assert.Contains(Play.ProgressOf(game.State), hasWarned ? [earned, progress] : new[] { earned });
    }

    public void Dispose() => game.Dispose();

    private static Exception? Record(Action launch)
    {
        try
        {
            launch();
            return null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return error;
        }
    }

    private static void RemoveObstacles(string path)
    {
        // Directory.Exists is false for ordinary files, so a file at either path is left alone.
        foreach (var obstacle in new[] { path, path + ".new" }.Where(Directory.Exists))
        {
            Directory.Delete(obstacle);
        }
    }

    private string PathOf(string file) => Path.Combine(game.DataFolder, file);

    private void Launch(Action meddle)
    {
        game.Kill(meddle);
        game.FinishLoading();
    }

    private void Repair(string file)
    {
        // Must come first: a file cannot be written where a folder has its name.
        RemoveObstacles(PathOf(file));
        File.WriteAllBytes(PathOf(file), intact.Files[file]);
    }

    private void Inflict(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case Damage.Truncated:
                // Next stays below the length, so at least one byte is lost: a file of 10 bytes
                // keeps 0 to 9.
                File.WriteAllBytes(path, bytes[..random.Next(bytes.Length)]);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(path, []);
                break;
            case Damage.Noisy:
                random.NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case Damage.Irreplaceable:
                Directory.CreateDirectory(path + ".new");
                break;
            case Damage.Blocked:
                // The file has to go before a folder can take its name.
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
        }
    }
}
