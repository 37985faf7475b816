namespace Ravelmoor.Game.Core;

/// <summary>The chapters. Each one's template bears its member's name.</summary>
public enum MissionName
{
    Mission0,
    Mission1,
    Mission2,
    Mission3,
    Mission4,
    Mission5,
    Mission6,
    Mission7,
    Mission8,
}
