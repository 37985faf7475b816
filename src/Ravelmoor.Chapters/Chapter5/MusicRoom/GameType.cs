namespace Ravelmoor.Chapters.Chapter5;

/// <summary>Where the crawl through the pipe stands.</summary>
public enum GameType
{
    GameTypeNone = 0,
    GameTypeMove = 1,
    GameTypeShowExclamation = 2,
    GameTypeShowLookUp = 3,
    GameTypeGameOver = 4,
    GameTypeOver = 5,
}
