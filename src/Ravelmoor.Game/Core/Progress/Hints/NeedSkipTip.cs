namespace Ravelmoor.Game.Core;

/// <summary>The table of hints that close others.</summary>
public sealed class NeedSkipTip
{
    public List<SkipTip> needSkipTip = [];
}
