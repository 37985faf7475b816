namespace Ravelmoor.Walkthrough;

/// <summary>The school's puzzles, solved from what is on show.</summary>
public static class Chapter5Locks
{
    /// <summary>Rolls the drawer's drums to the first numbers that the classroom's curtain bears.</summary>
    public static void SetStrips(Player player, LockSliderText strips)
    {
        const int Faces = 10;
        for (int drum = 0; drum < strips.m_Triggers.Length; drum++)
        {
            int wanted = int.Parse(player.Find($"{Chapter5Map.Classroom}/Copy{drum}").Get<Label>().Text);
            for (int roll = (wanted - strips.m_MyKey[drum] + Faces) % Faces; roll > 0; roll--)
            {
                player.Tap(strips.m_Triggers[drum]);
                player.WaitUntil(() => !strips.IsMoving);
            }
        }
    }

    /// <summary>Paints the curtain's linen all over with the brush, to bring out what is on it.</summary>
    public static void Paint(Player player)
    {
        player.Select("RVL_5JSA_Brush");
        player.Rub("CurtainView/Cloth");
        player.Look("painted");
    }
}
