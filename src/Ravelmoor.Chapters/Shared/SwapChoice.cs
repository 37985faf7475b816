namespace Ravelmoor.Chapters;

/// <summary>How pictures change places two at a time: one tap chooses a picture, greyed, and the next its partner.</summary>
public static class SwapChoice
{
    public const int None = -1;

    /// <summary>The picture chosen before, when this tap completes a pair; otherwise this one is chosen, and None.</summary>
    public static int Tap(ref int chosen, int index, Image[] faces)
    {
        if (chosen == None)
        {
            chosen = index;
            faces[index].Color = Color.Grey;
            return None;
        }
        int first = chosen;
        faces[first].Color = Color.White;
        chosen = None;
        return first;
    }
}
