namespace Ridgehaul.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Plain sentences about what happened, for the log file and for tests.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(object source, Exception exception) => Error($"{source} failed: {exception}");
}
