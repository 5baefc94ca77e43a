/*
 * Holds a folder's files in memory and can put the folder back to exactly those files. Of reads
 * them all except the lock file, whose name is kept with empty content.
 */
namespace Tests;

/// <summary>The files of a data folder at one moment, by relative path.</summary>
public sealed record FolderCopy(string Folder, SortedDictionary<string, byte[]> Files)
{
    private const string LockFile = "game.lock";

    public static FolderCopy Of(string folder) => new(folder, new(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path))
            .ToDictionary(name => name, name => name == LockFile ? [] : File.ReadAllBytes(Path.Combine(folder, name))),
        StringComparer.Ordinal));

    public void Restore()
    {
        // Deleting everything first also removes files that were added since the copy. Folders
        // that held no file are not made again.
        Directory.Delete(Folder, recursive: true);
        foreach (var (name, bytes) in Files)
        {
            var path = Path.Combine(Folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
