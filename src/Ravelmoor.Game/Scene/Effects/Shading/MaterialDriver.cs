namespace Ravelmoor.Game.Scene;

/// <summary>Sets up the material of its node's image on every activation, and stops its tweens in between.</summary>
public abstract class MaterialDriver : Component, IChecked
{
    public Material m_Material => Node.Get<Image>().Material!;

    protected override void OnDisabled() => m_Material.KillTweens();

    IEnumerable<string> IChecked.FindProblems() =>
        Node.Find<Image>()?.Material == null ? ["it needs an image with a material"] : [];
}
