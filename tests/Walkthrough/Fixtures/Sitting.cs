namespace Ravelmoor.Walkthrough;

/// <summary>A chapter that is only its negotiation. It counts as having taught the first tutorial.</summary>
public sealed class Sitting : MissionBase
{
    public override void Open()
    {
        base.Open();
        DataMgr.SaveDoGame(GameDataManager.NoviceGuide);
    }

    public void Negotiate() =>
        Window_Negotiate.StartChat(
            "Sitting.Ask",
            end =>
            {
                if (end.IsLast)
                    BackToStart();
            },
            false
        );
}
