using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Walkthrough;

/// <summary>The stone terraces' switch box and shrine, played as the player would.</summary>
public static class TerraceLocks
{
    /// <summary>The levers' signs from the left, and the signs carved in the steps from the foot of the terraces up.</summary>
    static readonly string[] LeverSigns = ["moon", "drop", "star", "sun"];
    static readonly string[] StepSigns = ["sun", "moon", "star"];

    public static void ThrowLevers(Player player, M2StonTerraces1SwitchBoxLock box)
    {
        foreach (var sign in StepSigns)
        {
            player.Tap(box.m_Triggers[Array.IndexOf(LeverSigns, sign)]);
            player.Wait(0.3f);
        }
    }

    /// <summary>Tries the bolts from the top, again and again, keeping each that slides out, until the shrine opens.</summary>
    public static void PullBolts(Player player, M2BoltLock bolts)
    {
        bool[] pulled = new bool[bolts.m_boltImage.Length];
        for (int round = 0; round < pulled.Length && !bolts.IsSolved; round++)
        {
            foreach (var (index, bolt) in bolts.m_boltImage.Index().Where(bolt => !pulled[bolt.Index]))
            {
                var before = bolt.Node.AnchoredPosition;
                player.Tap(bolt);
                player.WaitUntil(() => !bolts.IsMoving);
                pulled[index] = Vector2.Distance(bolt.Node.AnchoredPosition, before) > 100;
            }
        }
    }

    /// <summary>A turn of the tablet's first ring on the way: it opens nothing, and the handheld in the shrine is the clue.</summary>
    public static void TakeTheSave(Player player)
    {
        player.OpenCloseUp("StoneTerraces/Tablet");
        player.Tap("TerraceTablet/Turn0");
        player.Wait(0.5f);
        player.CloseCloseUp();
        player.Do("StoneTerraces/Cartridge");
    }
}
