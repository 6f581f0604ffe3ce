namespace Kestrune.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The running launch's log. An error here fails a journey, so keep errors for what should not happen.</summary>
public static class Log
{
    // The control characters all lie below U+00A0.
    static readonly System.Buffers.SearchValues<char> Controls = System.Buffers.SearchValues.Create([
        .. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(IsEscaped),
    ]);

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <summary>Lets a task run on without a waiter; its exception, if any, reaches the log.</summary>
    public static async void Forget(this Task task) => await task;

    /// <summary>
    /// Writes every control character but the line break and the tab as an escape, so that a text from outside, such
    /// as a name, can neither hide in the log nor steer the terminal that shows it.
    /// </summary>
    public static string Escaped(string message)
    {
        if (message.AsSpan().IndexOfAny(Controls) < 0)
            return message;
        var escaped = new System.Text.StringBuilder(message.Length + 16);
        foreach (char letter in message)
            if (Controls.Contains(letter))
                escaped.Append($"\\u{(int)letter:X4}");
            else
                escaped.Append(letter);
        return escaped.ToString();
    }

    static bool IsEscaped(char letter) => char.IsControl(letter) && letter is not '\n' and not '\t';

    static void Write(LogLevel level, string message) => App.Current.Options.Log(level, Escaped(message));
}
