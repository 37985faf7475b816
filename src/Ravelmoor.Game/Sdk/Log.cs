/*
 * Turns a value into text and hands it to the current world's log. The overloads with arguments
 * build the message in Format and then call their one-argument twin. Information passes only while
 * Tools.IsDev() is true, and report only while Platform.IsDebug is.
 */
using System.Globalization;

namespace Q_SDK;

/// <summary>The logging front. Warnings and errors always print; the rest only with the debug switch on.</summary>
public static class Log
{
    public static void i(object? message)
    {
        if (Tools.IsDev())
            World.Current.Log.Info(Text(message));
    }

    public static void i(string format, params object?[] args) => i(Format(format, args));

    public static void w(object? message) => World.Current.Log.Warn(Text(message));

    public static void w(string format, params object?[] args) => w(Format(format, args));

    public static void e(object? message) => World.Current.Log.Error(Text(message));

    public static void e(string format, params object?[] args) => e(Format(format, args));

    public static void report(object? message)
    {
        if (Platform.IsDebug)
            e(message);
    }

    static string Text(object? message) => message?.ToString() ?? "Null";

    /// <summary>
    /// Returns object so that the callers bind to the one-argument overload; typed as string, the
    /// result would select the format overload again and recurse forever.
    /// </summary>
    static object? Format(string? format, object?[]? args)
    {
        // Braces in a message without arguments, such as JSON, stay out of string.Format.
        if (format is null || args is null or [])
            return format;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // A malformed template is still logged: "{0" with 5 gives "{0 5".
            return $"{format} {string.Join(' ', args)}";
        }
    }
}
