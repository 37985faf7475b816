namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A joystick. Every push is written down, and the lock opens once its code appears anywhere among the pushes made:
/// wrong pushes before it do no harm.
/// </summary>
public sealed class C6PRockerLock : LockBase
{
    const float Throw = 70;
    const float ThrowSeconds = 0.3f;

    public Image m_RockerImage = null!;

    /// <summary>The code, in the digits 1 to 4 of <see cref="RockerDirection"/>.</summary>
    public string m_Key = "";

    [NotAuthored]
    public string m_MyKey = "";

    [NotAuthored]
    public bool canClick = true;

    [NotAuthored]
    public Vector2 beginPos;

    /// <summary>Where a push throws the knob from its rest: up, down, left or right, in the order of the pushes.</summary>
    public static Vector2 Offset(int push) =>
        push switch
        {
            0 => new(0, Throw),
            1 => new(0, -Throw),
            2 => new(-Throw, 0),
            _ => new(Throw, 0),
        };

    public override void CloseInit()
    {
        base.CloseInit();
        beginPos = m_RockerImage.Node.AnchoredPosition;
    }

    /// <summary>A push: 0 up, 1 down, 2 left, 3 right.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (!canClick)
            return;
        base.Btn_TriggerClick(index);
        canClick = false;
        var knob = m_RockerImage.Node;
        Own(
                new Sequence()
                    .For(this)
                    .Append(knob.TweenAnchoredPosition(beginPos + Offset(index), ThrowSeconds))
                    .Append(knob.TweenAnchoredPosition(beginPos, ThrowSeconds))
            )
            .Then(() =>
            {
                canClick = true;
                knob.Find<C6PRockerHandler>()?.canMove = true;
            });
        AddArrows(index + 1);
    }

    public void AddArrows(int digit)
    {
        m_MyKey += digit;
        if (m_MyKey.Contains(m_Key))
            LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        canClick = true;
        m_RockerImage.Node.AnchoredPosition = beginPos;
        m_MyKey = "";
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Key != "", "the joystick has no code");
        yield return Expect.That(
            m_Key.All(digit => digit is >= '1' and <= '4'),
            "the code must be of the digits 1 to 4"
        );
        yield return Expect.That(m_RockerImage.Node.Find<C6PRockerHandler>() != null, "the knob takes no pushes");
    }
}
