namespace Q_SDK;

/// <summary>Has no operations; see <see cref="DateTimeExtension"/> and the clock of <see cref="Tools"/>.</summary>
public static class TimeUtil;
