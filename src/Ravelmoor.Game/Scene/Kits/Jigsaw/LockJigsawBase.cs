using System.Globalization;

namespace Ravelmoor.Game.Scene;

/// <summary>A jigsaw, whose pieces may have to be brought in the bag first. Unlike most boards it is saved.</summary>
public class LockJigsawBase : KitLock
{
    public JigsawPart[] m_Parts = [];

    /// <summary>A piece's item is named this, and then the piece's number from 1.</summary>
    public string m_PartName = "";

    /// <summary>Whether the pieces are missing until they are put down from the bag.</summary>
    public bool m_NeedSetAll;

    public override void Init(string[] itemName)
    {
        foreach (var part in m_Parts)
            part.Init();
        base.Init(itemName);
    }

    public void Btn_SetPart()
    {
        if (PartFor(Bag?.InHand?.m_ItemName) is not { } part)
            return;
        SaveDo("Set" + part.m_KeyName);
        Bag!.UseItem();
        part.m_Trigger.Show(RaycastTarget: true);
        part.Node.BringToFront();
    }

    public void ChargeCorrect()
    {
        if (!m_Parts.All(part => part.m_Complete))
            return;
        SaveDo(m_OpreationName);
        LockOpen();
    }

    protected override void ShowAnswer()
    {
        foreach (var part in m_Parts)
        {
            part.m_Trigger.Visiable(RaycastTarget: false);
            part.Node.AnchoredPosition = part.m_RegionPos;
        }
    }

    protected override IEnumerable<string?> Check() =>
        [
            Expect.That(
                m_Parts.DistinctBy(part => part.Name).Count() == m_Parts.Length,
                "pieces of one name share their save keys"
            ),
            Expect.That(
                m_Parts.All(part => Vector2.Clamp(part.m_RegionPos, part.m_Min, part.m_Max) == part.m_RegionPos),
                "a piece cannot be dragged as far as its place"
            ),
        ];

    JigsawPart? PartFor(string? item) =>
        item?.StartsWith(m_PartName, StringComparison.Ordinal) == true
        && int.TryParse(item[m_PartName.Length..], CultureInfo.InvariantCulture, out int number)
            ? m_Parts.ElementAtOrDefault(number - 1)
            : null;
}
