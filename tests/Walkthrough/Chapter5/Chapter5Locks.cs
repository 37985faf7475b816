using Ravelmoor.Chapters.Chapter5;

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

    /// <summary>Pushes the class photo up as far as it goes, where it stays.</summary>
    public static void LiftPhoto(Player player) => player.DragBy("ClassPhotoView/Lift", new(0, 360));

    /// <summary>
    /// The tune painted on the curtain, as the keys that wear its colours, counted from the lowest: red, red, teal,
    /// teal, blue, blue, teal, green, green, yellow.
    /// </summary>
    static readonly int[] Tune = [0, 0, 4, 4, 5, 5, 4, 3, 3, 2];

    public static void PlayTune(Player player, M5MRPianoLock piano)
    {
        foreach (int key in Tune)
            player.Tap(piano.m_Triggers[key]);
    }
}
