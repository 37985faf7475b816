/*
 * Applies or reverses the scene changes that an operation lists. Init calls Complete when the
 * saved value is already 1, so a load restores the final look without replaying it. A running
 * completion calls RunTween instead, before or after the animation as isTweenFirstRun decides.
 * FlipTween reverses the look only and leaves the saved value alone.
 */
namespace Ravelmoor.Game.Scene;

// What an operation changes in its scene.
public partial class OperationBase
{
    public Image[] m_ShowImages = [];
    public Image[] m_HideImages = [];
    public Image[] m_RayCastTrueImages = [];
    public Image[] m_RayCastFalseImages = [];
    public Image[] m_VisiableImages = [];
    public Image[] m_InVisiableImages = [];
    public Node[] m_ObjActiveTrue = [];
    public Node[] m_ObjActiveFalse = [];
    public Label[] m_ShowText = [];
    public Label[] m_HideText = [];
    public Label[] m_VisiableText = [];
    public Label[] m_InVisiableText = [];
    public Component[] m_BehaviourTrue = [];
    public Component[] m_BehaviourFalse = [];

    /// <summary>The final look, at once.</summary>
    public virtual void Complete() => ApplyLists(atOnce: true);

    /// <summary>The final look, with fades.</summary>
    public void RunTween() => ApplyLists(atOnce: false);

    /// <summary>Back to the first look, with fades.</summary>
    public virtual void FlipTween()
    {
        // The paired lists swap roles here, but m_BehaviourTrue and m_BehaviourFalse are not
        // reversed.
        HideImages(m_ShowImages, false);
        ShowImages(m_HideImages, false);
        Switch(done: false);
        Visiable(m_InVisiableImages);
        InVisiable(m_VisiableImages);
        HideText(m_ShowText, false);
        ShowText(m_HideText, false);
        Visiable(m_InVisiableText);
        InVisiable(m_VisiableText);
    }

    void ApplyLists(bool atOnce)
    {
        // Hiding comes first, so an image in both lists gets its show call last.
        HideImages(m_HideImages, atOnce);
        ShowImages(m_ShowImages, atOnce);
        Switch(done: true);
        Visiable(m_VisiableImages);
        InVisiable(m_InVisiableImages);
        HideText(m_HideText, atOnce);
        ShowText(m_ShowText, atOnce);
        Visiable(m_VisiableText);
        InVisiable(m_InVisiableText);
        EnabledTrue(m_BehaviourTrue);
        EnabledFalse(m_BehaviourFalse);
    }

    /// <summary>
    /// With done false each flag inverts: m_ObjActiveTrue is passed false and m_ObjActiveFalse
    /// true.
    /// </summary>
    void Switch(bool done)
    {
        RayCastImages(m_RayCastTrueImages, done);
        RayCastImages(m_RayCastFalseImages, !done);
        ActiveObject(m_ObjActiveTrue, done);
        ActiveObject(m_ObjActiveFalse, !done);
    }
}
