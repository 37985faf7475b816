/*
 * Keeps a state from 0 to 3 for each of four places and opens when m_MyKey equals m_Key. Init
 * draws both arrays at random and paints the clue; CloseInit then shows the unsolved box, or
 * OpenInit the solved one. The first tap marks a place in chooseIndex; a second tap there turns
 * the decoration, and a tap elsewhere swaps the two and clears the mark. Both ways end in
 * Complete, a swap at once and a turn after its animation. Decorations are drawn through Copies,
 * so those in the scene follow the close-up.
 */
using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Four hanging decorations of two kinds, swapped two at a time and turned upside down until they hang as a clue
/// shows. A decoration's state is its kind (0 for states 0 and 1, 1 for 2 and 3) and, when odd, upside down.
/// </summary>
public sealed class M7PHangDecorationsLock : LockBase
{
    public const int Places = 4;
    const float TurnSeconds = 0.3f;

    public Image[] m_chooseImage = [];
    public Image[] m_MainChooseImage = [];
    public Picture[] m_Sprites = [];
    public Picture[] m_TipsSprite = [];
    public Image[] m_TipsImage = [];
    public Image[] m_MainTipsImage = [];

    [NotAuthored]
    public int[] m_Key = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_initKey = [];

    [NotAuthored]
    public int chooseIndex = -1;

    public static int GetSpriteIndex(int state) => state > 1 ? 1 : 0;

    /// <summary>The state after a turn: the same kind, the other way up.</summary>
    public static int Turned(int state) => state % 2 == 0 ? state + 1 : state - 1;

    /// <summary>Each kind once either way up in the clue, and twice upright to begin with.</summary>
    public override void Init(string[] itemName)
    {
        // The start has no odd state and the clue has two, so they cannot match at the outset.
        // Both hold two of each kind, so the clue can be reached: from 0, 2, 0, 2 to 3, 0, 1, 2,
        // swap the first two places, then turn the first (2 to 3) and the third (0 to 1).
        m_Key = Tools.RandomSort([0, 1, 2, 3]);
        m_MyKey = Tools.RandomSort([0, 0, 2, 2]);
        foreach (var clues in (Image[][])[m_TipsImage, m_MainTipsImage])
        foreach (var (clue, state) in clues.Zip(m_Key))
            Draw(clue, m_TipsSprite, state);
        base.Init(itemName);
    }

    public override void CloseInit()
    {
        chooseIndex = -1;
        DrawAll(m_MyKey);
        // This has to be a copy, because Turn writes into m_MyKey in place and would otherwise
        // change the state that LockReset restores.
        m_initKey = [.. m_MyKey];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        DrawAll(m_Key);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (chooseIndex < 0)
        {
            chooseIndex = index;
            m_Triggers[index].Color = Color.Grey;
        }
        else if (chooseIndex == index)
            Turn(index);
        else
            Swap(index);
    }

    public void CancelChoose()
    {
        if (chooseIndex >= 0)
            m_Triggers[chooseIndex].Color = Color.White;
        chooseIndex = -1;
    }

    public void Complete()
    {
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public override void LockReset()
    {
        CancelChoose();
        m_MyKey = [.. m_initKey];
        DrawAll(m_MyKey);
        base.LockReset();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_chooseImage, Places);
        yield return Expect.Count(m_Triggers, Places);
        yield return Expect.Count(m_TipsImage, Places);
        yield return Expect.Count(m_Sprites, 2);
        yield return Expect.Count(m_TipsSprite, 2);
        yield return Expect.That(m_MainChooseImage.Length <= Places, "more decorations in the scene than places");
    }

    /// <summary>
    /// The place stays chosen and grey afterwards, so one more tap on it turns the decoration back.
    /// </summary>
    void Turn(int place)
    {
        m_MyKey[place] = Turned(m_MyKey[place]);
        Tween? closeUp = null;
        foreach (var image in Copies(place))
        {
            // The 180 degrees are added to the present angle, so a turn still running is finished
            // first; starting from midway would leave the decoration crooked.
            image.Node.CompleteTweens();
            var turn = Own(image.Node.TweenRotation(180, TurnSeconds, RotationMode.AddLocal));
            closeUp ??= turn;
        }
        closeUp!.Then(Complete);
    }

    void Swap(int place)
    {
        m_Triggers[chooseIndex].Color = Color.White;
        m_MyKey = Boards.Swapped(m_MyKey, place, chooseIndex);
        Draw(place);
        Draw(chooseIndex);
        // Cleared only now, since the swap and both redraws above still need the first place.
        chooseIndex = -1;
        Complete();
    }

    void DrawAll(int[] states)
    {
        foreach (var (place, state) in states.Index())
        foreach (var image in Copies(place))
            Draw(image, m_Sprites, state);
    }

    void Draw(int place)
    {
        foreach (var image in Copies(place))
        {
            // A turn still running would go on changing the angle set by the next step.
            image.Node.CompleteTweens();
            Draw(image, m_Sprites, m_MyKey[place]);
        }
    }

    static void Draw(Image image, Picture[] kinds, int state)
    {
        image.Picture = kinds[GetSpriteIndex(state)];
        image.Node.Angle = state % 2 == 1 ? 180 : 0;
    }

    Image[] Copies(int place) =>
        place < m_MainChooseImage.Length ? [m_chooseImage[place], m_MainChooseImage[place]] : [m_chooseImage[place]];
}
