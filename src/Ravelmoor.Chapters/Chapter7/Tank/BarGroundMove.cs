namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// The joystick that steers the tank's fish: a base appears where the finger goes down, and its knob follows the
/// finger as far as the rim. The fish swims while it is held.
/// </summary>
public sealed class BarGroundMove : Component, IPressHandler, IDragHandler
{
    public Node rockerOnOff = null!;
    public Node rockerStick = null!;
    public Node rockerFather = null!;
    public PlayerController m_PlayerController = null!;
    public float radius = 50;

    [NotAuthored]
    public Vector2 dirV2;

    [NotAuthored]
    public Vector3 dirV3;

    public void OnPointerDown(PointerEventData eventData)
    {
        rockerOnOff.SetActive(true);
        rockerOnOff.LocalPosition = rockerFather.ScreenToLocal(eventData.Position);
        m_PlayerController.StarAnim();
    }

    public void OnDrag(PointerEventData eventData)
    {
        var point = rockerOnOff.ScreenToLocal(eventData.Position);
        dirV2 = point == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(point);
        rockerStick.LocalPosition = point.Length() <= radius ? point : dirV2 * radius;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        rockerStick.LocalPosition = Vector2.Zero;
        dirV2 = Vector2.Zero;
        rockerOnOff.SetActive(false);
        m_PlayerController.StopAnim();
    }

    /// <summary>An eaten fish keeps the last way it was steered.</summary>
    protected override void OnUpdate()
    {
        if (m_PlayerController.m_IsDie)
            return;
        dirV3 = new Vector3(dirV2, 0);
        m_PlayerController.m_Move = dirV3;
    }
}
