namespace Ravelmoor.Chapters.Chapter6;

/// <summary>A fish or the ingot, crossing the water from one side to the other. The ingot rolls as it goes.</summary>
public sealed class PropScript : Component
{
    public PropType nowType;

    [NotAuthored]
    public bool m_IsLeft;

    [NotAuthored]
    public Image? m_Image;
    public float m_RotateSpeed = 100;

    /// <summary>Kept for the templates; nothing reads it.</summary>
    public float m_Speed;

    /// <summary>Whether it is on its way across; one hanging from the hook is not, and stays still.</summary>
    [NotAuthored]
    public bool m_IsCrossing;

    public void Init(int type) => nowType = (PropType)type;

    /// <summary>Called on what has been hauled in. Nothing is done with it.</summary>
    public void UseProp() { }

    protected override void OnStarted() => m_Image = Node.Find<Image>();

    protected override void OnUpdate()
    {
        if (nowType != PropType.PropTypeIronIngot || !m_IsCrossing)
            return;
        // Rolling the way it goes: one from the left turns clockwise, which is the negative way.
        float turn = m_RotateSpeed * World.Clock.DeltaTime;
        Node.Angle += m_IsLeft ? -turn : turn;
    }
}
