using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Anders Voss's memory.</summary>
public static class Chapter4Map
{
    public const string Snowfield1 = "Snowfield1";
    public const string Snowfield2 = "Snowfield2";
    public const string Snowfield3 = "C4_雪地3";
    public const string SkiRun = "SkiRun";
    public const string Woods = "C4_树林";
    public const string Lake = "Lake";
    public const string Campsite = "Campsite";
    public const string House = "House";
    public const string HousePassage = "HousePassage";
    public const string CliffFoot = "CliffFoot";
    public const string CliffFace = "CliffFace";
    public const string TreeHouse = "TreeHouse";
    public const string SecretRoom = "SecretRoom";

    static readonly ChapterMap Map = new(
        Arrow(Snowfield1, Snowfield2),
        Arrow(Snowfield2, Snowfield1),
        Arrow(Snowfield2, Snowfield3),
        Arrow(Snowfield3, Snowfield2),
        // Once the run has been started from its lip.
        Arrow(Snowfield3, SkiRun),
        Arrow(Woods, Lake),
        Arrow(Lake, Woods),
        Arrow(Woods, Campsite),
        Arrow(Campsite, Woods),
        Arrow(Woods, House),
        Arrow(House, Woods),
        // Through the front door and the hall's second door, once both are open.
        (House, "FrontDoor > FrontDoorView/Doorway > HallView/InnerDoorOpen", HousePassage),
        Arrow(HousePassage, House),
        // Once the end door's panes are all dark.
        (HousePassage, "EndDoorOpen", SecretRoom),
        Arrow(SecretRoom, HousePassage),
        // Once the trail post has let its pole up.
        Arrow(Woods, CliffFoot),
        Arrow(CliffFoot, Woods),
        // Up the rope with the crampons on, until the climb is made; then straight to the tree house.
        Arrow(CliffFoot, CliffFace),
        Arrow(CliffFace, CliffFoot),
        Arrow(CliffFoot, TreeHouse),
        Arrow(TreeHouse, CliffFoot)
    );

    public static Spot In(string scene) => Map.In(scene);
}
