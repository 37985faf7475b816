namespace Ravelmoor.Game.UI;

/// <summary>The pictures that windows borrow from a chapter, which draws them at sizes of its own.</summary>
public static class ChapterPictures
{
    /// <summary>A picture that the chapter must have: one that it lacks is reported as a fault.</summary>
    /// <param name="chapter">By default the current one.</param>
    public static Picture? Find(string name, int? chapter = null) =>
        name == "" ? null : AssetBundleManager.Instance.Require<Picture>(Bundle(chapter), name);

    /// <summary>A picture that the chapter may have.</summary>
    public static Picture? TryFind(string name) =>
        name == "" ? null : AssetBundleManager.Instance.LoadAsset<Picture>(Bundle(null), name);

    static string Bundle(int? chapter)
    {
        var missions = MissionManager.Instance;
        return missions.LoadNowTexturesAsset(chapter ?? missions.GetNowChapter());
    }

    /// <summary>At its native size, or smaller where it would stick out of the image's parent.</summary>
    public static void ShowWithinParent(this Image image, Picture? picture) => Show(image, picture, maxScale: 1);

    /// <summary>As large as fits in the image's parent, whatever size the chapter drew it at.</summary>
    public static void ShowFillingParent(this Image image, Picture? picture) =>
        Show(image, picture, maxScale: float.MaxValue);

    static void Show(Image image, Picture? picture, float maxScale)
    {
        image.Picture = picture;
        if (picture == null)
            return;
        var room = image.Node.Parent!.Size / picture.Size;
        image.Node.Size = picture.Size * Math.Min(maxScale, Math.Min(room.X, room.Y));
    }
}
