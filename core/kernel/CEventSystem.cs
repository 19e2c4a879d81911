using System.Globalization;
using Corvane.Construct.Data;
using Corvane.Construct.Interface;

namespace Corvane.Construct.System;

/// <summary>Handlers by event id, called by descending priority and then in the order of registration.</summary>
public sealed class CEventSystem<EVENT_ID> where EVENT_ID : notnull
{
    private readonly Dictionary<EVENT_ID, List<CEvent>> _EventHandlers = [];

    public void Register(EVENT_ID event_id, CEventCallback event_handler, int priority)
    {
        if (!_EventHandlers.TryGetValue(event_id, out var events))
            _EventHandlers[event_id] = events = [];

        if (events.Exists(other => other.Callback == event_handler))
        {
            throw new InvalidOperationException(string.Create(
                CultureInfo.InvariantCulture,
                $"Cant Add Event Because {event_handler.Method.Name} Has Exist in Event {event_id}"));
        }

        var added = new CEvent(event_handler, priority);
        events.Insert(events.FindLastIndex(other => other.CompareTo(added) <= 0) + 1, added);
    }

    /// <summary>A handler that throws ends the dispatch, and so does one that registers under the same id.</summary>
    public void Callback(EVENT_ID event_id, IKernel kernel, Cuid self, CDataList args)
    {
        if (!_EventHandlers.TryGetValue(event_id, out var events))
            return;

        foreach (var registration in events)
            registration.Callback(kernel, self, args);
    }

    public void Clear() => _EventHandlers.Clear();

    /// <summary>One registration; the higher priority sorts first.</summary>
    public sealed record CEvent(CEventCallback Callback, int Priority = 1) : IComparable<CEvent>
    {
        public int CompareTo(CEvent? other) => other is null ? -1 : other.Priority.CompareTo(Priority);
    }
}
