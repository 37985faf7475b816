namespace Q_SDK;

/// <summary>One registration on the event centre, or on the game's notification centre.</summary>
readonly record struct EventStruct(object? regTaget, Action<object?>? action) : IRegistration<EventStruct>
{
    public static EventStruct Of(object? owner, Action<object?>? action) => new(owner, action);
}
