/*
 * Writes one marked-up line of text per message to the engine's log at the matching level. Info,
 * Warn and Error lead to Log, which merges the call's parameters into a temporary copy of the
 * logger and lets Format build the line. WithLabel and WithParams return new loggers too, so a
 * logger held in a static field can be extended without affecting its other users.
 */
using System.Text;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Common;

/// <summary>An immutable logger of one module. A line is the module, the labels, the message and the parameters.</summary>
public sealed class Logger : ILogger
{
    public static readonly Logger Shared = GetLogger("Shared");

    private readonly string _module;
    private readonly string[] _labels;
    private readonly OrderedDictionary<string, string?> _pars = [];

    public Logger(string module, string[] labels, IEnumerable<(string Key, string? Value)> pars)
    {
        _module = module;
        _labels = labels;
        foreach (var (key, value) in pars)
        {
            // The indexer accepts a repeated key where Add would throw. The later value takes the
            // earlier one's place, so a=1, b=2, a=3 prints as a=3,b=2.
            _pars[key] = value;
        }
    }

    public enum LogLevel
    {
        Info,
        Warn,
        Error,
    }

    private IEnumerable<(string Key, string? Value)> Pars => _pars.Select(pair => (pair.Key, pair.Value));

    public static Logger GetLogger(string module) => new(module, [], []);

    public static Logger GetLogger(Type type)
    {
        // Type.Name carries only the number of type arguments, so without this suffix a Selector
        // of int and one of string would log under the same name.
        var arguments = type.IsConstructedGenericType ? $"<{string.Join(",", type.GenericTypeArguments.Select(t => t.Name))}>" : "";
        return GetLogger($"{type.Namespace}.{type.Name}{arguments}");
    }

    public static Logger GetLogger<T>() => GetLogger(typeof(T));

    /// <summary>The logger of the argument's static type.</summary>
    public static Logger GetLogger<T>(T owner) => GetLogger(typeof(T));

    /// <summary>
    /// Union drops a label that is already present and keeps the order of first appearance.
    /// </summary>
    public Logger WithLabel(params string[] labels) => new(_module, [.. _labels.Union(labels)], Pars);

    public Logger WithParams(params (string Key, string? Value)[] pars) => new(_module, _labels, Pars.Concat(pars));

    public void Info(string message, params (string Key, string? Value)[] pars) => Log(LogLevel.Info, null, message, pars);

    public void Warn(string message, params (string Key, string? Value)[] pars) => Log(LogLevel.Warn, null, message, pars);

    public void Error(string message, params (string Key, string? Value)[] pars) => Log(LogLevel.Error, null, message, pars);

    public void Error(Exception? exception, string message, params (string Key, string? Value)[] pars) =>
        Log(LogLevel.Error, exception, message, pars);

    public void Log(LogLevel level, Exception? exception, string message, params (string Key, string? Value)[] pars)
    {
        var line = WithParams(pars).Format(message);
        switch (level)
        {
            case LogLevel.Warn:
                Engine.Log.Warning(line);
                break;
            case LogLevel.Error:
                Engine.Log.Error(line);
                // Only this level writes the exception; one passed to Log with another level is
                // dropped.
                if (exception != null)
                {
                    Engine.Log.Exception(exception);
                }

                break;
            default:
                Engine.Log.Info(line);
                break;
        }
    }

    public void LogError(string message) => Error(message);

    // Of what the shared modules say, only their errors are worth a line.
    public void Log(string message)
    {
    }

    public void LogInformation(string message)
    {
    }

    public void LogWarning(string message)
    {
    }

    private string Format(string message)
    {
        var line = new StringBuilder($"<color=white>{_module}</color> ");
        line.AppendJoin(',', _labels.Select(label => $"<color=green>{label}</color>")).Append(' ').Append(message);
        if (_pars.Count > 0)
        {
            // A null value leaves nothing after the equals sign, but its key still shows.
            line.Append('[').AppendJoin(',', _pars.Select(pair => $"{pair.Key}={pair.Value}")).Append(']');
        }

        return line.ToString();
    }
}
