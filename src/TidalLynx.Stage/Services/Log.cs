namespace TidalLynx.Stage.Services;

public enum LogType
{
    Info,
    Error,
    Exception,
}

public delegate void LogHandler(string message, string stackTrace, LogType type);

/// <summary>
/// The app's diagnostic lines; safe on any thread. The thread that makes the log is the main thread. The log
/// keeps the writers it was given, so redirecting the process console later does not capture it. A line that its
/// writer cannot take is dropped there, and still reaches the subscribers.
/// </summary>
public sealed class Log(TextWriter output, TextWriter errors)
{
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly Lock writing = new();

    /// <summary>Raised for the lines logged on the main thread, and only for those.</summary>
    public event LogHandler? MessageLogged;

    public void Info(string message) => Write(message, "", LogType.Info);

    public void Error(string message) => Write(message, "", LogType.Error);

    public void Exception(Exception failure) => Write(Describe(failure), failure.StackTrace ?? "", LogType.Exception);

    private static string Describe(Exception failure) => $"{failure.GetType().Name}: {failure.Message}".ReplaceLineEndings(" ");

    private void Write(string message, string stackTrace, LogType type)
    {
        WriteLine(type == LogType.Info ? output : errors, message + stackTrace.ReplaceLineEndings(""));
        if (Environment.CurrentManagedThreadId != mainThread)
        {
            return;
        }

        foreach (var handler in Delegate.EnumerateInvocationList(MessageLogged))
        {
            try
            {
                handler(message, stackTrace, type);
            }
            catch (Exception failure)
            {
                // Not passed to the handlers: the same one would fail again, without end.
                WriteLine(errors, Describe(failure));
            }
        }
    }

    private void WriteLine(TextWriter writer, string line)
    {
        lock (writing)
        {
            try
            {
                writer.WriteLine(line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The terminal has gone, the disk is full or the stream is closed: there is nowhere left to say so.
            }
        }
    }
}
