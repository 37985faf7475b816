namespace Q_SDK;

/// <summary>What a bus keeps of one registration: the handler and the object that owns it.</summary>
interface IRegistration<TSelf>
    where TSelf : IRegistration<TSelf>
{
    object? regTaget { get; }
    Action<object?>? action { get; }

    static abstract TSelf Of(object? owner, Action<object?>? action);
}
