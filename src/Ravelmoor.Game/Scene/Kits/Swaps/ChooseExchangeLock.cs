/*
 * Supplies the pictures, the answer and the start for the swapping that ExchangeLock does on taps;
 * Tiles gives that class m_MyKey, where each number is an index into m_Sprites. CloseInit settles
 * the start, shuffled or as given, and keeps it in m_initKey, so a reset returns to this visit's
 * order without a new shuffle.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Tiles with pictures, to be put in order. They are shuffled at every visit to the chapter.</summary>
public class ChooseExchangeLock : ExchangeLock
{
    public Image[] m_chooseImage = [];
    public Picture[] m_Sprites = [];
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    /// <summary>If not, the tiles start as <see cref="m_MyKey"/> says.</summary>
    public bool isRandom = true;

    public int[] m_initKey { get; private set; } = [];
    public int chooseIndex => m_NowSelect;

    public override int[] Tiles
    {
        get => m_MyKey;
        protected set => m_MyKey = value;
    }

    protected override bool IsWon => m_MyKey.SequenceEqual(m_Key);
    protected override Image[] Faces => m_chooseImage;

    bool HasWrongOrder => m_Key.Distinct().Count() > 1;

    public override void CloseInit()
    {
        if (isRandom)
            RandomKey();
        m_initKey = [.. m_MyKey];
        Lay(m_initKey);
        base.CloseInit();
    }

    public void RandomKey()
    {
        // Draws again while the shuffle equals the answer. HasWrongOrder ends the loop for a key
        // such as {2, 2}, which has no other order and would repeat forever.
        do m_MyKey = Q_SDK.Tools.RandomSort(m_Key);
        while (IsWon && HasWrongOrder);
    }

    public override void LockReset()
    {
        Lay(m_initKey);
        base.LockReset();
    }

    protected override void ShowAnswer() => Lay(m_Key);

    protected override void ShowTile(int tile, int value) => m_chooseImage[tile].Picture = m_Sprites[value];

    protected override IEnumerable<string?> Check() =>
        [
            Expect.Count(m_chooseImage, m_Key.Length),
            Expect.Below(m_Key, m_Sprites.Length),
            Expect.That(HasWrongOrder, "the answer needs two different pictures"),
            isRandom ? null : Expect.Rearranged(m_MyKey, m_Key),
        ];
}
