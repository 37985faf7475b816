/*
 * Applies one change to a whole list of elements, such as hiding, enabling or taking hits. Each
 * method hands ForEach an action and the opening words of a log message, and ForEach walks the
 * list once, in order, so a bad entry does not stop those after it. With isNowSet true, the hide
 * and show methods use the same Extension calls as InVisiable and Visiable, and differ from them
 * only in the log text.
 */
namespace Ravelmoor.Game.Core;

// The lists of images, labels, nodes and components that templates give. A missing element is logged and skipped.
public partial class GameBase
{
    protected void HideImages(IEnumerable<Image?> images, bool isNowSet = false) =>
        ForEach(images, "HideImages Image is NULL--->", isNowSet ? Extension.InVisiable : image => image.Hide(1));

    protected void ShowImages(IEnumerable<Image?> images, bool isNowSet = false) =>
        ForEach(images, "ShowImages Image is NULL--->", isNowSet ? Extension.Visiable : image => image.Show(1));

    protected void InVisiable(IEnumerable<Image?> images) =>
        ForEach(images, "InVisiable Image is NULL--->", Extension.InVisiable);

    protected void Visiable(IEnumerable<Image?> images) =>
        ForEach(images, "Visiable Image is NULL--->", Extension.Visiable);

    /// <summary>
    /// The flag goes into the log line too: with true, a missing image gives "RayCastImages Image
    /// is NULL---&gt;", this object's Name, then " ---&gt;Type :True".
    /// </summary>
    protected void RayCastImages(IEnumerable<Image?> images, bool flag) =>
        ForEach(images, "RayCastImages Image is NULL--->", image => image.TakesHits = flag, $" --->Type :{flag}");

    protected void ActiveObject(IEnumerable<Node?> gos, bool flag) =>
        ForEach(gos, "ActiveObject is NULL --->", node => node.SetActive(flag), $"  --->Type :{flag}");

    protected void HideText(IEnumerable<Label?> texts, bool isNowSet = false) =>
        ForEach(texts, "HideTexts Text is NULL--->", isNowSet ? Extension.InVisiable : text => text.Hide());

    protected void ShowText(IEnumerable<Label?> texts, bool isNowSet = false) =>
        ForEach(texts, "ShowTexts Text is NULL--->", isNowSet ? Extension.Visiable : text => text.Show());

    protected void InVisiable(IEnumerable<Label?> texts) =>
        ForEach(texts, "InVisiable Text is NULL--->", Extension.InVisiable);

    protected void Visiable(IEnumerable<Label?> texts) =>
        ForEach(texts, "Visiable Text is NULL--->", Extension.Visiable);

    protected void EnabledFalse(IEnumerable<Component?> behaviour) =>
        ForEach(behaviour, "EnabledFalse Text is NULL--->", component => component.Enabled = false);

    protected void EnabledTrue(IEnumerable<Component?> behaviour) =>
        ForEach(behaviour, "EnabledTrue Text is NULL--->", component => component.Enabled = true);

    /// <summary>
    /// The list itself must not be null, and an exception from apply leaves the later elements
    /// untouched.
    /// </summary>
    void ForEach<T>(IEnumerable<T?> elements, string missing, Action<T> apply, string detail = "")
        where T : class
    {
        foreach (var element in elements)
        {
            // Destroyed nodes and components are still non-null references, so they are tested
            // separately; they are logged with the same NULL wording.
            if (element is null or Node { IsDestroyed: true } or Component { IsDestroyed: true })
                World.Log.Error(missing + Name + detail);
            else
                apply(element);
        }
    }
}
