namespace Ravelmoor.Game.Services;

/// <summary>A payment as our own Android pay class takes it. The game has no servers or roles, so most of it is fixed.</summary>
public sealed class QuellinPayParams
{
    public string productId { get; set; } = "";
    public string productName { get; set; } = "";
    public string productDesc { get; set; } = "";
    public string price { get; set; } = "";
    public string buyNum { get; set; } = "1";
    public string coinNum { get; set; } = "1";
    public string serverId { get; set; } = "1";
    public string serverName { get; set; } = "全平台";
    public string roleId { get; set; } = "zux_80877891";
    public string roleName { get; set; } = "角色1";
    public string roleLevel { get; set; } = "1";
    public string payNotifyUrl { get; set; } = "0";
    public string vip { get; set; } = "0";
    public string extension { get; set; } = "0";
}
