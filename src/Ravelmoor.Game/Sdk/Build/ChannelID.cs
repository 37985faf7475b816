namespace Q_SDK;

/// <summary>The stores and channels that a build can be distributed through.</summary>
public enum ChannelID
{
    C_None = 0,
    C_OPPO = 1,
    C_VIVO = 2,
    C_HuaWei = 3,
    C_MI = 4,
    C_TX = 5,
    C_UC = 6,
    C_MZ = 7,
    C_M4399 = 8,
    C_Samsung = 9,
    C_Baidu = 10,
    C_Nubia = 11,
    C_Qihoo360 = 12,
    C_YYH = 13,
    C_TapTap = 14,
    C_M3839 = 15,
    C_YLH = 16,
    C_IOS = 30,
    C_GooglePlay = 40,
    C_VKQ = 50,
    C_Other = 90,
}
