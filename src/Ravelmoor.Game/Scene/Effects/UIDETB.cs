/*
 * Rubs a picture away or brings it out by changing pixels of m_nowTex, the texture on show, with
 * colours read from m_regionTex. A press that passes the checks starts a stroke with one dab, and
 * OnUpdate paints along the pointer while m_isEnter is set. Lifting ends the stroke and weighs the
 * alpha left against m_maxAlpha to decide on completion. Painting needs the textures from InitTex,
 * so both the start and the press call it.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>
/// A surface to rub: rubbing wipes its picture away or brings it out. When enough is done and the finger lifts, it
/// completes like any operation. What has been rubbed is not saved.
/// </summary>
public class UIDETB : OperationBase, IPressHandler, IDragHandler
{
    public enum DrawShape
    {
        Diamond,
        Circle,
    }

    public enum DrawType
    {
        Eraser,
        Draw,
    }

    /// <summary>The shape of a stroke's first dab. The rest are squares.</summary>
    public DrawShape m_DrawShape;
    public DrawType m_DrawType;
    public int m_BrushScale = 40;
    public float m_CompleteRate = 0.99f;

    /// <summary>A tool that is shown while a stroke lasts.</summary>
    public Image? m_moveItem;

    [SoundId]
    public string m_MoveSoundName = "";

    Vector2 m_startPos;

    public Image m_rawImage => Node.Get<Image>();
    public PaintTexture m_nowTex { get; private set; } = null!;
    public PaintTexture m_regionTex { get; private set; } = null!;
    public float m_maxAlpha { get; private set; }

    /// <summary>Whether a stroke is under way.</summary>
    public bool m_isEnter { get; protected set; }

    /// <summary>Clear it to have <see cref="InitTex"/> start the surface afresh.</summary>
    public bool m_isInitedTex { get; set; }

    int m_radius => m_BrushScale / 2;
    Vector2 m_Ratio => new Vector2(m_regionTex.Width, m_regionTex.Height) / Node.Size;
    Vector2 m_texSizeHlaf => new(m_regionTex.Width / 2, m_regionTex.Height / 2);

    public void InitTex()
    {
        if (m_isInitedTex)
            return;
        var picture = m_rawImage.Picture!;
        m_regionTex = PaintTexture.Of(picture);
        m_maxAlpha = m_regionTex.TotalAlpha();
        // Draw fills a new texture with the picture's pixels; Eraser begins with the picture and
        // clears it.
        m_nowTex =
            m_DrawType == DrawType.Draw ? new(picture.PixelWidth, picture.PixelHeight) : PaintTexture.Of(picture);
        m_rawImage.Material ??= new Material { Shader = ShaderKind.Painted };
        m_rawImage.Material.SetTexture("_RendTex", m_nowTex);
        m_isInitedTex = true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsSpent() || !Passes(IsItemSelect(true)))
            return;
        InitTex();
        m_moveItem?.Node.SetActive(true);
        m_startPos = Node.ScreenToLocal(eventData.Position);
        Dab(m_startPos, m_DrawShape);
        m_isEnter = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (m_isEnter)
        {
            m_isEnter = false;
            float share = m_nowTex.TotalAlpha() / m_maxAlpha;
            // At a rate of 0.99, drawing completes above 99% of the picture's total alpha and
            // erasing below 1%. Alpha is summed, not pixels counted, so clear parts need no
            // rubbing.
            if (m_DrawType == DrawType.Draw ? share > m_CompleteRate : share < 1 - m_CompleteRate)
                DoCompleteTween();
            if (m_MoveSoundName != "")
                SoundManager.Instance.StopEffect();
        }
        // Outside the test, so the tool also goes away when disabling has already ended the
        // stroke.
        m_moveItem?.Node.SetActive(false);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (m_isEnter && IsItemSelect(true))
            PlayEffectNoSuccession(m_MoveSoundName);
    }

    public void DrawDiamond(float x, float y) => Dab(new Vector2(x, y), DrawShape.Diamond);

    public void DrawCircle(float x, float y) => Dab(new Vector2(x, y), DrawShape.Circle);

    public void Draw(int x, int y, Color color) => m_nowTex.SetPixel(x, y, color);

    public void Eraser(int x, int y, Color color) => m_nowTex.SetPixel(x, y, color.WithAlpha(0));

    protected override void OnStarted() => InitTex();

    protected override void OnUpdate()
    {
        if (!m_isEnter)
            return;
        var end = Node.ScreenToLocal(World.Pointer.Position);
        Dab(end, DrawShape.Diamond);
        // A dab halfway fills the gap that a fast pointer leaves: at a brush scale of 40 each dab
        // is 41 pixels wide, which bridges a straight move of about 80.
        Dab((m_startPos + end) / 2, DrawShape.Diamond);
        m_startPos = end;
    }

    protected override void OnDisabled() => m_isEnter = false;

    void Dab(Vector2 localPoint, DrawShape shape)
    {
        // The local origin maps to the middle of the texture: with 400 pixels across a node 200
        // wide, a local x of 50 becomes 50 * 2 + 200 = 300.
        var center = localPoint * m_Ratio + m_texSizeHlaf;
        Action<int, int, Color> paint = m_DrawType == DrawType.Draw ? Draw : Eraser;
        for (int i = -m_radius; i <= m_radius; i++)
        {
            for (int j = -m_radius; j <= m_radius; j++)
            {
                var (x, y) = ((int)center.X + i, (int)center.Y + j);
                // Diamond takes the whole square. With a radius of 20, a circle takes the offset
                // (12, 16), as 400 is not over 400, but not (15, 15), which gives 450.
                if (shape == DrawShape.Diamond || i * i + j * j <= m_radius * m_radius)
                    paint(x, y, m_regionTex.GetPixel(x, y));
            }
        }
    }
}
