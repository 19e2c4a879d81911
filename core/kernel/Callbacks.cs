using Corvane.Construct.Data;

namespace Corvane.Construct.Interface;

/// <summary>Handles a change, a message or sync output. All handlers of an event share one list.</summary>
public delegate void CEventCallback(IKernel kernel, Cuid self, CDataList args);

/// <summary>Handles a timer's beat; <paramref name="count"/> is the number of beats still to come.</summary>
public delegate void CTimerCallback(IKernel kernel, Cuid self, string name, long now, int count);
