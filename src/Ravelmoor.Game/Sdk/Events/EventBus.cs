namespace Q_SDK;

/// <summary>The bus of <see cref="EventStruct"/> registrations.</summary>
sealed class EventBus(bool needsOwner) : EventBus<EventStruct>(needsOwner);
