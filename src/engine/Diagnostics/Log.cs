/*
 * Each public method gives its message a level, and Write passes it to the application's host only
 * if that level reaches Filter; an exception goes out as its full text at Error.
 */
namespace Cinderline.Engine;

/// <summary>Hands messages that pass the filter to the host.</summary>
public static class Log
{
    static Log() => Statics.ResetWith(() => Filter = LogLevel.Info);

    /// <summary>The least level that is written.</summary>
    public static LogLevel Filter { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string message)
    {
        // While no application is running, messages are dropped, not queued.
        if (level >= Filter && Application.IsRunning)
        {
            Application.Host.Write(new LogEntry(level, message));
        }
    }
}
