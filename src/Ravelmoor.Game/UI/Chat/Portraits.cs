namespace Ravelmoor.Game.UI;

/// <summary>Makes the speakers' portraits and moves their faces.</summary>
static class Portraits
{
    const int ShockFace = 1;
    const float TalkSeconds = 2;

    /// <summary>Replaces whoever is in the holder. Null when the role has no portrait.</summary>
    public static Node? Create(string roleId, Node holder)
    {
        holder.RemoveAllChild();
        var template = roleId == "" ? null : AssetBundleManager.GetPrefabs(roleId);
        var portrait = template?.Instantiate(holder);
        portrait?.LocalPosition = Vector2.Zero;
        portrait?.Scale = Vector2.One;
        return portrait;
    }

    public static void PlayFace(int face, Node? portrait)
    {
        if (portrait?.FindChild("Role")?.Find<Figure>() is not { } figure)
            return;
        figure.Play(face == ShockFace ? "Shock" : "Talk", loop: true);
        if (face != ShockFace)
            figure.Queue("Idle", loop: true, TalkSeconds);
    }
}
