namespace Ravelmoor.Handset;

/// <summary>The game's messages that the partner acts on.</summary>
enum PartnerRequest
{
    Login = 1,
    Pay = 2,
    Video = 5,
    Gift = 6,
    Delivered = 7,
    Exit = 8,
    Account = 22,
}
