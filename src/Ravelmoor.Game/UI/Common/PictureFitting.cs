namespace Ravelmoor.Game.UI;

/// <summary>Shows pictures that a chapter drew at a size of its own in the fixed frames of the windows.</summary>
public static class PictureFitting
{
    /// <summary>At its native size, or smaller where it would stick out of the image's parent.</summary>
    public static void ShowWithinParent(this Image image, Picture? picture)
    {
        image.Picture = picture;
        if (picture == null)
            return;
        var room = image.Node.Parent!.Size / picture.Size;
        image.Node.Size = picture.Size * Math.Min(1, Math.Min(room.X, room.Y));
    }
}
