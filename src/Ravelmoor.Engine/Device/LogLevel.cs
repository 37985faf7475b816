/*
 * Sorts log entries by kind; Exception also marks missing content names.
 */
namespace Ravelmoor.Engine.Device;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
