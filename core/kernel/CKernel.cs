/*
 * Joins the object store, timers, event registries and modules into one kernel, and passes most
 * calls here straight to the system concerned. The constructor builds the systems once, and Clear
 * empties them for reuse instead of replacing them. Timers advance only when the host calls
 * Update.
 */
using Corvane.Construct.Config;
using Corvane.Construct.Data;
using Corvane.Construct.Interface;
using Corvane.Construct.System;

namespace Corvane.Construct.Kernel;

/// <summary>The object kernel. Every change goes to the store, then to the handlers, then to the sync hooks.</summary>
/// <remarks>One thread at a time may use a kernel; kernels share nothing but their definitions.</remarks>
public sealed partial class CKernel : IKernel
{
    private readonly CDefine _Define;
    private readonly CObjectSystem _ObjectSystem;
    private readonly CTimerSystem _TimerSystem;
    /// <summary>
    /// Custom messages and commands have separate registries, so one number can serve in both
    /// without a clash.
    /// </summary>
    private readonly CEventSystem<int> _CustomSystem;
    private readonly CEventSystem<int> _CommandSystem;
    private readonly CDataSystem _DataSystem;
    private readonly CModuleSystem _ModuleSystem;
    private readonly CEventSystem<SyncType> _SyncSystem;

    public CKernel(CDefine define)
    {
        _Define = define;
        // The systems receive a kernel that is still being built; the object, timer and module
        // systems only store the reference.
        _ObjectSystem = new CObjectSystem(this);
        _TimerSystem = new CTimerSystem(this);
        _CustomSystem = new CEventSystem<int>();
        _CommandSystem = new CEventSystem<int>();
        _DataSystem = new CDataSystem(this);
        _SyncSystem = new CEventSystem<SyncType>();
        _ModuleSystem = new CModuleSystem(this);
    }

    public CObjectDef? GetObjectDef(string? object_type) => _Define.GetObject(object_type);

    public void LoadModule<T>() where T : IModule, new() => _ModuleSystem.Create<T>();

    public IModule GetModule<T>() where T : IModule, new() => _ModuleSystem.Get<T>();

    /// <summary>
    /// Does nothing if the time is zero or less, or if the object already has a timer of that name.
    /// </summary>
    public void RCCountdown(Cuid cuid, string timer, long over_millseconds, CTimerCallback countdown) =>
        _TimerSystem.AddTimer(cuid, timer, over_millseconds, countdown);

    public void RCHeartbeat(Cuid cuid, string timer, long gap_millseconds, int count, CTimerCallback heartbeat) =>
        _TimerSystem.AddTimer(cuid, timer, gap_millseconds, count, heartbeat);

    public bool HasTimer(Cuid cuid, string timer) => _TimerSystem.FindTimer(cuid, timer);

    /// <summary>
    /// Until the next Update the name still counts as taken: HasTimer stays true, and adding a
    /// timer under it is ignored.
    /// </summary>
    public void DelTimer(Cuid cuid, string timer) => _TimerSystem.DelTimer(cuid, timer);

    /// <summary>Fires the timers that are due.</summary>
    public void Update() => _TimerSystem.Execute();

    public void Clear()
    {
        ClearObjects();
        _TimerSystem.Clear();
        _CommandSystem.Clear();
        _CustomSystem.Clear();
        _DataSystem.Clear();
        // Modules are dropped without a call to Shut. A later GetModule makes a new instance,
        // whose Init can register its handlers again.
        _ModuleSystem.Clear();
    }
}
