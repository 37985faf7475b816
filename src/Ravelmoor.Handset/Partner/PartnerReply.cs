namespace Ravelmoor.Handset;

/// <summary>The messages that the partner sends to the game.</summary>
enum PartnerReply
{
    Started = 0,
    LoggedIn = 2,
    Payment = 5,
    Gift = 6,
    Video = 7,
    LoggedOut = 9,
    Switched = 10,
}
