namespace Ravelmoor.Game.Services;

/// <summary>The clock of the play-time rule, in seconds since 1970 UTC.</summary>
public interface IServerTime
{
    long GetServerTime();
}
