namespace Ravelmoor.Walkthrough;

/// <summary>Emmet's puzzles, solved from what is on show or from the answers in the chapter's README.</summary>
public static class Chapter7Locks
{
    /// <summary>The members' card by the pub door: once, a long breath, then twice; and then be still.</summary>
    public static void KnockAsMembersDo(Player player)
    {
        Knock(player);
        player.Wait(2.2f);
        Knock(player);
        player.Wait(0.3f);
        Knock(player);
        player.WaitUntil(() => DataMgr.IsDo("C7PubOpen"));
    }

    static void Knock(Player player)
    {
        player.Tap("PubDoorView/Door");
        player.WaitForInput();
    }
}
