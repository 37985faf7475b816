namespace Quellin.SDK;

/// <summary>One registration on the SDK's <see cref="NotificationCenter"/>.</summary>
readonly record struct NotCenterStruct(object? regTaget, Action<object?>? action) : Q_SDK.IRegistration<NotCenterStruct>
{
    public static NotCenterStruct Of(object? owner, Action<object?>? action) => new(owner, action);
}
