namespace Ravelmoor.Game.Services;

/// <summary>The player as the channel SDK wants them described. The game has no roles, so most of it is fixed.</summary>
public sealed record GameRoleInfo(string Id, string Name, string CreatedAt)
{
    public string Balance { get; init; } = "0";
    public string Level { get; init; } = "1";
    public string VipLevel { get; init; } = "1";
    public string ServerId { get; init; } = "1";
    public string ServerName { get; init; } = "Vostrik服务器";
    public string Power { get; init; } = "1";
    public string Gender { get; init; } = "男";
    public string ProfessionId { get; init; } = "1";
    public string Profession { get; init; } = "quellin主角";
    public string PartyId { get; init; } = "1";
    public string PartyName { get; init; } = "quellin";
    public string PartyRoleId { get; init; } = "1";
    public string PartyRoleName { get; init; } = "quellin游戏";
    public string Friends { get; init; } = "无";
}
