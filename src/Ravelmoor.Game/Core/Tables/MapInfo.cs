namespace Ravelmoor.Game.Core;

/// <summary>One place on a chapter's map: its id starts with the chapter's number and "_".</summary>
public sealed class MapInfo
{
    public string ID = "";
    public string PosX = "";
    public string PosY = "";
    public string Width = "";
    public string Height = "";
    public int Scene;
}
