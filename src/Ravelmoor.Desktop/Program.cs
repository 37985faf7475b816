/*
 * Exits with 0 after a run and 1 when start-up is refused; other exceptions go uncaught.
 */
using Ravelmoor.Desktop;

try
{
    Launcher.Run(CommandLine.Parse(args));
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
