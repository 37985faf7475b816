/*
 * Keeps the rows in table order and searches them by BeforeName; the earliest match wins, null if
 * none.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The table of transformations.</summary>
public sealed class TransformationData
{
    public List<TransformationInfo> transformationData = [];

    public void Init() { }

    public TransformationInfo? GetTransformationInfoForName(string name) =>
        transformationData.Find(row => row.BeforeName == name);
}
