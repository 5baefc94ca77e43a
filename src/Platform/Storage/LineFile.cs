using System.Text;

namespace Platform;

/// <summary>A file of one record a line that stays usable after a crash in the middle of a write.</summary>
public sealed class LineFile(string path)
{
    public long Length => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>A line that cannot be parsed is reported and skipped, so it never hides the lines after it.</summary>
    public List<T> Read<T>(Func<string, T> parse, Action<Exception> onBadLine)
    {
        var records = new List<T>();
        foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
        {
            try
            {
                if (!string.IsNullOrWhiteSpace(line))
                {
                    records.Add(parse(line));
                }
            }
            catch (Exception error)
            {
                onBadLine(error);
            }
        }

        return records;
    }

    public void Append(IEnumerable<string> lines)
    {
        var text = Join(lines);
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        if (stream.Length > 0)
        {
            // A torn last line must not swallow the first new one.
            stream.Seek(-1, SeekOrigin.End);
            if (stream.ReadByte() != '\n')
            {
                stream.WriteByte((byte)'\n');
            }
        }

        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    public void Replace(IReadOnlyCollection<string> lines)
    {
        if (lines.Count == 0)
        {
            // The usual case, and truncating is already all-or-nothing.
            File.WriteAllBytes(path, []);
        }
        else
        {
            DurableFile.Replace(path, Join(lines));
        }
    }

    public void Delete() => File.Delete(path);

    private static string Join(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));
}
