/*
 * Runs a colour puzzle on boards of 19 numbers, one colour from 0 to 2 for each tile. CloseInit
 * starts from the solved m_Key, scrambles it through ChangeKey and keeps the result in m_InitKey,
 * to which LockReset returns. A tap goes through the same ChangeKey, so scramble and play obey one
 * rule, held in ColorFlip. The numbers in m_MyKey change at once, while ShowTile redraws the
 * pictures halfway through a fade; m_IsAction keeps further taps from changing the board until the
 * fade ends and it is compared with m_Key.
 */
using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Nineteen tiles in a hexagon of rows of 3, 4, 5, 4 and 3, seven of them buttons. A button swaps the two colours other
/// than its own on its group of tiles, and its own colour stays, so a second press undoes the first. The board is
/// scrambled by presses at every set-up, and can always be pressed back.
/// </summary>
public sealed class M7GFChangeColorLock : LockBase
{
    public const int Tiles = 19;
    const float FadeSeconds = 0.3f;

    /// <summary>
    /// The numbers matter: boards hold 0, 1 and 2, both sprite arrays are indexed by them, and a
    /// swap finds the third colour as 3 minus the other two. A red button (1) turns a blue tile (0)
    /// into 3 - 1 - 0 = 2, white.
    /// </summary>
    public enum ColorType
    {
        ColorTypeBlue,
        ColorTypeRed,
        ColorTypeWhite,
    }

    /// <summary>The middle tile white, the six round it red, the rest blue.</summary>
    [NotAuthored]
    public int[] m_Key = [0, 0, 0, 0, 1, 1, 0, 0, 1, 2, 1, 0, 0, 1, 1, 0, 0, 0, 0];

    /// <summary>The tile of each button.</summary>
    [NotAuthored]
    public int[] m_MoveIndex = [9, 4, 5, 10, 14, 13, 8];

    /// <summary>For each button, the tiles it changes.</summary>
    public CustomArrays[] m_MoveArray = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];
    public Image[] m_ColorImage = [];
    public Image[] m_MainColorImage = [];
    public Picture[] m_ColorSprite = [];
    public Picture[] m_ColorButtonSprite = [];

    [NotAuthored]
    public bool m_IsAction;

    public override void CloseInit()
    {
        base.CloseInit();
        m_MyKey = [.. m_Key];
        // Four different buttons out of the seven are pressed, then button 0 whether or not it was
        // among them, then 6 to 9 drawn freely. As each press undoes itself, the same presses in
        // reverse order lead back to m_Key.
        int count = World.Random.Next(6, 10);
        int[] order = Tools.RandomSort([1, 2, 3, 4, 5, 6, 0]);
        foreach (int button in order[1..5])
            ChangeKey(button);
        ChangeKey(0);
        for (int press = 0; press < count; press++)
            ChangeKey(World.Random.Next(0, m_MoveIndex.Length));
        ShowImage();
        m_InitKey = [.. m_MyKey];
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_IsAction)
            return;
        m_IsAction = true;
        ChangeKey(index);
        int[] group = m_MoveArray[index].Array;
        var press = new Sequence().For(this);
        foreach (int tile in group)
            press.Join(m_ColorImage[tile].TweenAlpha(0, FadeSeconds));
        press.Call(() =>
        {
            foreach (int tile in group)
                ShowTile(tile);
        });
        // The first fade-in is appended so that it waits for the new pictures; the others join it,
        // which makes two fades of 0.3 seconds in all, however many tiles the group has.
        foreach (var (step, tile) in group.Index())
            if (step == 0)
                press.Append(m_ColorImage[tile].TweenAlpha(1, FadeSeconds));
            else
                press.Join(m_ColorImage[tile].TweenAlpha(1, FadeSeconds));
        Own(press)
            .Then(() =>
            {
                m_IsAction = false;
                if (m_MyKey.SequenceEqual(m_Key))
                    LockOpen();
            });
    }

    public void ChangeKey(int b) => m_MyKey = ColorFlip.Pressed(m_MyKey, m_MoveIndex[b], m_MoveArray[b].Array);

    public static int SetColor(int color, int changeColor) => ColorFlip.SetColor(color, changeColor);

    public bool IsButton(int tile) => m_MoveIndex.Contains(tile);

    public void ShowImage()
    {
        for (int tile = 0; tile < m_MyKey.Length; tile++)
            ShowTile(tile);
    }

    public override void LockReset()
    {
        base.LockReset();
        // A reset can come in mid-fade, so the flag and the alpha are put right here instead of
        // waiting for the sequence to end.
        m_IsAction = false;
        m_MyKey = [.. m_InitKey];
        foreach (var image in m_ColorImage)
            image.Alpha = 1;
        ShowImage();
    }

    protected override void OnLockOpen()
    {
        // A skip opens the lock with the board still scrambled, so the tiles are brought to the
        // solution first.
        if (m_IsSkip)
        {
            m_MyKey = [.. m_Key];
            ShowImage();
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_ColorImage, Tiles);
        yield return Expect.That(m_MainColorImage.Length <= Tiles, "more tiles in the scene than on the board");
        yield return Expect.Count(m_MoveArray, m_MoveIndex.Length);
        yield return Expect.Count(m_Triggers, m_MoveIndex.Length);
        yield return Expect.Below(m_MoveArray.SelectMany(group => group.Array), Tiles, "the groups");
        yield return Expect.Count(m_ColorSprite, 3);
        yield return Expect.Count(m_ColorButtonSprite, 3);
        yield return Expect.That(
            m_ColorImage.All(tile => tile.Node.FindChild("Text")?.Find<Label>() != null),
            "every tile needs a label named Text"
        );
    }

    void ShowTile(int tile)
    {
        var sprites = IsButton(tile) ? m_ColorButtonSprite : m_ColorSprite;
        foreach (
            var image in tile < m_MainColorImage.Length
                ? [m_ColorImage[tile], m_MainColorImage[tile]]
                : new[] { m_ColorImage[tile] }
        )
        {
            image.Picture = sprites[m_MyKey[tile]];
            image.SetNativeSize();
            image
                .Node.FindChild("Text")
                ?.Find<Label>()
                ?.Text = m_MyKey[tile].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
