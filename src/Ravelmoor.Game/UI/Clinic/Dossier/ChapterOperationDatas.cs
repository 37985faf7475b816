namespace Ravelmoor.Game.UI;

/// <summary>A chapter's scene operations, as a record that a template can hold.</summary>
[Authored]
public sealed class ChapterOperationDatas
{
    public List<OperationBase> m_ChapterOperationDatas = [];
}
