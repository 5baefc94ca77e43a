using System.Text;

namespace Platform;

/// <summary>A text file that is only ever replaced whole: a crash or a full disk leaves the last or the previous content.</summary>
public sealed class DurableFile(string path, bool ownerOnly = false)
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private string PreviousPath => path + ".previous";

    /// <summary>Writes beside the file, syncs to disk and swaps. On failure it throws and the file is as it was.</summary>
    public static void Replace(string path, string text, string? previousPath = null, bool ownerOnly = false)
    {
        var fresh = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = new FileStream(fresh, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (previousPath != null && File.Exists(path))
        {
            File.Replace(fresh, path, previousPath);
        }
        else
        {
            File.Move(fresh, path, overwrite: true);
        }
    }

    /// <summary>Logs a failure and answers false.</summary>
    public bool TryWrite(string text)
    {
        try
        {
            Replace(path, text, PreviousPath, ownerOnly);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>The newest copy that parses, or null. A file that cannot be opened is not damage: that throws.</summary>
    /// <param name="parse">Answers null for damaged text.</param>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        if (ReadOrSetAside(path, parse) is { } current)
        {
            return current;
        }

        var previous = ReadOrSetAside(PreviousPath, parse);
        if (previous != null)
        {
            Log.Warning($"Using the previous copy of {path}");
        }

        return previous;
    }

    private static T? ReadOrSetAside<T>(string file, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(file))
        {
            return null;
        }

        if (Decode(File.ReadAllBytes(file)) is { } text && parse(text) is { } content)
        {
            return content;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(file, aside);
        Log.Warning($"{file} is damaged and was set aside as {aside}");
        return null;
    }

    private static string? Decode(byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
