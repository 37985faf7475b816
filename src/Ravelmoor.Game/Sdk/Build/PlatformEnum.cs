namespace Q_SDK;

/// <summary>The publishing arrangement of a build.</summary>
public enum PlatformEnum
{
    VQK,
    IOS_cn,
    IOS_GP,
    Kolv_cn,
    Other,
}
