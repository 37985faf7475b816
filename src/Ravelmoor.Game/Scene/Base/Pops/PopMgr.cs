namespace Ravelmoor.Game.Scene;

/// <summary>Opens close-ups in the frame, over a darkened scene that zooms toward the tap, and closes them again.</summary>
public sealed class PopMgr : PopStack
{
    const float MaskAlpha = 200 / 255f;
    const float MaskSeconds = 0.3f;

    // How much of the frame shows around a close-up, at the sides and above and below; and the least above and below.
    static readonly Vector2 Rim = new(20, 18.5f);
    const float ThinnestRim = 6;

    public PopMgr()
    {
        m_PopScaleTweener = Root.m_PopScaleTrans.TweenScale(1, 0.5f).Eased(Ease.OutBack).Kept().Paused();
        Root.m_PopCloseMask.Node.Size = Root.m_FullScreenSize;
    }

    public static PopMgr Instance => World.Current.Get<PopMgr>();

    public Dictionary<string, PopBase> m_PopDic => ByName;
    public Tween m_PopScaleTweener { get; }

    public void OpenPop(PopBase popBase)
    {
        if (popBase.m_IsMoveScene)
            ScaleMoveAction(Root.m_PanelParent);
        if (Push(popBase, Root.m_PopPanel))
            popBase.Node.AnchoredPosition = Vector2.Zero;
        Clip(popBase);
        ShowPops(WantsFrame, popBase.Node.Size.X, popBase.Node.Size.Y);
        popBase.Open();
    }

    /// <summary>Makes the close-up of a bag item from the chapter's template of that name, and opens it.</summary>
    public void OpenBagPop(string name)
    {
        CloseAllPop();
        var template = AssetBundleManager.Instance.LoadAsset<Template>(
            MissionManager.Instance.LoadNowChapterAsset(),
            name
        );
        if (template?.Prototype.Find<BagPopBase>() == null)
        {
            Log.Missing($"The item {name} has no close-up.");
            return;
        }
        var pop = template.Instantiate(Root.m_PopPanel).Get<BagPopBase>();
        pop.Init([name]);
        OpenPop(pop);
    }

    public override void ClosePop()
    {
        if (!IsClosePop())
            return;
        if (m_OpenedPops is [])
            HidePopMask();
        base.ClosePop();
    }

    public override void ClosePop(PopBase popBase)
    {
        CloseNow(popBase);
        if (m_OpenedPops is not [.., var top])
        {
            HidePopMask();
            return;
        }
        Clip(top);
        FitFrame(WantsFrame, top.Node.Size);
        FadeMask(MaskAlpha);
    }

    /// <summary>The first tutorial keeps two close-ups open until their task is done, and says so.</summary>
    public bool IsClosePop()
    {
        string? reminder = DataMgr.IsGuide()
            ? null
            : m_OpenedPops.LastOrDefault()?.Name switch
            {
                "C0手术室_柜子" when !DataMgr.IsDo("MoveRVLCORoomBox") => "D0_025",
                "C0手术室_密码盒" when !DataMgr.IsDo("RVL_C0_ORPassdLock") => "D0_026",
                _ => null,
            };
        if (reminder != null)
            Window_Chat.StartChatNoSave(reminder, null, false);
        return reminder == null;
    }

    public override void DestroyBagPop(string name)
    {
        base.DestroyBagPop(name);
        HideMask();
    }

    public void ShowPops(bool maskEnable, float width, float height)
    {
        m_PopScaleTweener.Restart();
        FadeMask(MaskAlpha);
        FitFrame(maskEnable, new Vector2(width, height));
    }

    public void HidePopMask()
    {
        m_PopScaleTweener.Rewind();
        HideMask();
    }

    /// <summary>Zooms the scene, leaning toward the edge that the tap was near.</summary>
    public void ScaleMoveAction(Node panelParent)
    {
        float scale = Root.m_PainleAmplifyScale;
        var (size, tap) = (Root.m_FullScreenSize, World.Current.Pointer.Position);
        var lean = new Vector2(Lean(tap.X / size.X), Lean(tap.Y / size.Y)) * size * (scale - 1) / 2;
        panelParent.KillTweens();
        panelParent.AnchoredPosition = Vector2.Zero;
        panelParent.TweenScale(scale, m_PanelMoveTimes);
        panelParent.TweenLocalPosition(panelParent.LocalPosition + lean, m_PanelMoveTimes);

        static int Lean(float share) =>
            share < 0.25f ? 1
            : share > 0.75f ? -1
            : 0;
    }

    /// <summary>Takes the zoom off at once.</summary>
    public void InitScaleAction(Node panelParent)
    {
        panelParent.CompleteTweens();
        (panelParent.Scale, panelParent.AnchoredPosition) = (Vector2.One, Vector2.Zero);
    }

    protected override void OnEmptied() => HidePopMask();

    bool WantsFrame => m_OpenedPops.Exists(pop => pop.m_ShowFg);

    static void Clip(PopBase top) => Root.m_PopPanel.Get<RectMask>().Enabled = top.m_IsMask;

    /// <summary>
    /// Frames the close-up within the room that the root keeps for it, below the notice's line: one too tall to be
    /// centred there is lowered, and one too tall even for that has its rims narrowed above and below, so that nothing
    /// of the frame runs off the screen. One with no frame is centred, as it has no rim to keep clear.
    /// </summary>
    static void FitFrame(bool isShown, Vector2 size)
    {
        Root.m_PopFg.Enabled = Root.m_PopCloseButton.Enabled = isShown;
        if (!isShown)
        {
            Root.m_PopScaleTrans.AnchoredPosition = Vector2.Zero;
            return;
        }
        var room = Root.m_PopRoom;
        float top = room.LocalPosition.Y + room.Rect.Max.Y;
        float rim = Math.Clamp((room.Size.Y - size.Y) / 2, ThinnestRim, Rim.Y);
        float lowered = Math.Min(0, top - (size.Y / 2 + rim));
        Root.m_PopScaleTrans.AnchoredPosition = new Vector2(0, lowered);
        (Root.m_PopPanel.Size, Root.m_PopFg.Node.Size) = (size, size + new Vector2(2 * Rim.X, 2 * rim));
    }

    static void HideMask()
    {
        if (Root.m_PopCloseMask.Enabled)
            FadeMask(0).Then(() => Root.m_PopCloseMask.Enabled = false);
    }

    /// <summary>A fade-out still under way would switch the mask off behind the next close-up.</summary>
    static Tween FadeMask(float alpha)
    {
        var mask = Root.m_PopCloseMask;
        mask.KillTweens();
        mask.Enabled = true;
        return mask.TweenAlpha(alpha, MaskSeconds);
    }
}
