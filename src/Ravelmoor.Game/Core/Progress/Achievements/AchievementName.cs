namespace Ravelmoor.Game.Core;

/// <summary>The types of condition that an achievement can have.</summary>
public enum AchievementName
{
    /// <summary>A negotiation score.</summary>
    XSZ,

    /// <summary>Every puzzle solved and none skipped.</summary>
    BTG,

    /// <summary>Every puzzle skipped.</summary>
    TGG,

    /// <summary>A chapter finished with no hint.</summary>
    BST,

    /// <summary>A key, or a patient wholly understood.</summary>
    ISC,

    /// <summary>A key in one chapter, or a chapter finished with no clue.</summary>
    CXS,

    /// <summary>A key in one chapter, or a chapter finished with no transformation.</summary>
    CBX,

    /// <summary>A number of negotiation paragraphs read.</summary>
    CDH,
}
