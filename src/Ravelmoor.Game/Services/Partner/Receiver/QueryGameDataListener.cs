namespace Ravelmoor.Game.Services;

/// <summary>Hears the answer to a query for game data.</summary>
public interface QueryGameDataListener
{
    void onResourceResult(string msg);
}
