namespace Ravelmoor.Chapters.Chapter8;

/// <summary>
/// A loose part of a box moves up and down until a tap stops it. Stopped within its band, the wrench tightens it;
/// above or below, the wrench falls short or slips, and the part moves again.
/// </summary>
public sealed class C8BBoxLock : LockBase
{
    public enum Stop
    {
        High,
        InBand,
        Low,
    }

    const string WrenchUsed = "UseRVL_7GJZ_Wrenches2";
    const float Top = 47;
    const float Bottom = -76;
    const float StrokeSeconds = 0.7f;
    const float ReachSeconds = 1;
    const float ShortOfIt = 80;
    const float Slip = 5;
    const float TightenTurns = 1080;
    const float TightenSeconds = 3;

    public Node m_RotateWrenchTrans = null!;
    public Node m_WrenchTrans = null!;

    /// <summary>Where the wrench takes hold of the part.</summary>
    public Vector2 m_WrenchMovePoint;

    [NotAuthored]
    public Vector2 m_WrenchPoint;
    public Image m_ComponentImage = null!;

    [NotAuthored]
    public Tween m_WrenchSeq = null!;

    /// <summary>The top of the band, and its height.</summary>
    public float m_Correct = -30;
    public float m_Interval = 5;
    public PlayFrameBySprites m_ComponentSprite = null!;

    /// <summary>Where a stop at this height lies against the band; both of its ends are in it.</summary>
    public static Stop Judge(float y, float correct, float interval) =>
        y > correct ? Stop.High
        : y < correct - interval ? Stop.Low
        : Stop.InBand;

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        m_WrenchPoint = m_WrenchTrans.AnchoredPosition;
        var part = m_ComponentImage.Node;
        m_WrenchSeq = new Sequence()
            .For(this)
            .Append(part.TweenAnchoredY(Bottom, StrokeSeconds).Linear())
            .Append(part.TweenAnchoredY(Top, StrokeSeconds).Linear())
            .Forever()
            .Kept()
            .Paused();
    }

    public override void Open()
    {
        base.Open();
        if (IsDo(WrenchUsed) && !IsSolved)
            m_WrenchSeq.Play();
    }

    /// <summary>Sets the part moving and lets the player stop it.</summary>
    /// <remarks>
    /// It is also run as the close-up opens, where the box may be mended already, or the wrench still on its way back
    /// from a miss, which starts the part again itself when it is back.
    /// </remarks>
    public void BeginGame()
    {
        if (IsSolved || IsMoving)
            return;
        m_WrenchSeq.Play();
        m_ComponentSprite.Play();
        CanTouch = true;
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Halt();
        AutoMove();
    }

    /// <summary>The wrench tries the part where it stopped.</summary>
    public void AutoMove()
    {
        switch (Judge(m_ComponentImage.Node.AnchoredPosition.Y, m_Correct, m_Interval))
        {
            case Stop.High:
                World.Log.Info("小了===");
                Own(
                    new Sequence()
                        .For(this)
                        .Append(
                            m_WrenchTrans.TweenAnchoredPosition(
                                m_WrenchMovePoint - new Vector2(ShortOfIt, 0),
                                ReachSeconds
                            )
                        )
                        .Append(m_WrenchTrans.TweenAnchoredPosition(m_WrenchPoint, ReachSeconds))
                        .Then(BeginGame)
                );
                break;
            case Stop.InBand:
                World.Log.Info("刚好");
                LockOpen();
                break;
            case Stop.Low:
                World.Log.Info("大了==");
                Own(
                    new Sequence()
                        .For(this)
                        .Append(m_WrenchTrans.TweenAnchoredPosition(m_WrenchMovePoint, ReachSeconds))
                        .Append(m_WrenchTrans.TweenRotation(Slip, ReachSeconds / 2, RotationMode.AddLocal))
                        .Append(m_WrenchTrans.TweenRotation(-Slip, ReachSeconds / 2, RotationMode.AddLocal))
                        .Append(m_WrenchTrans.TweenAnchoredPosition(m_WrenchPoint, ReachSeconds))
                        .Then(BeginGame)
                );
                break;
        }
    }

    protected override void OnLockOpen()
    {
        var part = m_ComponentImage.Node;
        if (m_IsSkip)
        {
            Halt();
            part.AnchoredPosition = part.AnchoredPosition with { Y = m_Correct };
        }
        foreach (float seconds in (float[])[0, 1, 2])
            DelayStart(seconds, () => PlayEffect("ScrewWrench"));
        m_WrenchTrans.TweenAnchoredPosition(m_WrenchMovePoint, ReachSeconds).For(this);
        m_RotateWrenchTrans
            .TweenRotation(TightenTurns, TightenSeconds, RotationMode.AddLocal)
            .For(this)
            .Then(() =>
            {
                base.OnLockOpen();
                // The stop tap blocked the input, and nothing else would give it back.
                CanTouch = true;
            });
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Interval > 0, "the band has no height");
        yield return Expect.That(
            m_Correct <= Top && m_Correct - m_Interval >= Bottom,
            $"the band lies outside the part's stroke, from {Bottom} to {Top}"
        );
        yield return Expect.Count(m_Triggers, 1);
    }

    void Halt()
    {
        m_WrenchSeq.Pause();
        m_ComponentSprite.Stop();
        CanTouch = false;
    }
}
