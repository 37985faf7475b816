namespace Ravelmoor.Dev;

/// <summary>The command line makes no sense; the message says what would.</summary>
sealed class UsageException(string message) : Exception(message);
