namespace Q_SDK;

/// <summary>One registration on a bus: a handler and the object that owns it.</summary>
readonly record struct EventStruct(object? regTaget, Action<object?>? action);
