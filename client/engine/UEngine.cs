using Corvane.Construct.Config;
using Corvane.Construct.Data;
using Tessaro.Client.Global;

namespace Tessaro.Client;

/// <summary>The hub of engine events and modules. Creating it starts the client up.</summary>
public sealed partial class UEngine : USingleton<UEngine>
{
    private readonly Dictionary<UEngineEvent, List<UEngineCallback>> _Callbacks = [];
    private readonly HashSet<IEngineExecute> _Executes = [];

    /// <summary>The game files are installed and both profiles are read: the modules may set themselves up.</summary>
    public bool Finish { get; set; }

    /// <summary>The settings built into the application. Empty until the start-up has read them.</summary>
    public CProfile Setting { get; set; } = new();

    /// <summary>The operator's version profile. Empty until the start-up has fetched it.</summary>
    public CProfile Verison { get; set; } = new();

    public bool ExcuteFinish => _Executes.All(module => module.LoadFinish);

    public void Execute<T>(T execute) where T : IEngineExecute => _Executes.Add(execute);

    /// <summary>Handlers stay for the run. Registering one again changes nothing.</summary>
    public void RegisterCallback(UEngineEvent ee, UEngineCallback callback)
    {
        if (!_Callbacks.TryGetValue(ee, out var handlers))
            _Callbacks[ee] = handlers = [];
        if (!handlers.Contains(callback))
            handlers.Add(callback);
    }

    /// <summary>Runs the handlers in registration order. One that fails stops the rest and fails this call.</summary>
    public void Callback(UEngineEvent ee, CDataList args)
    {
        if (!_Callbacks.TryGetValue(ee, out var handlers))
            return;
        foreach (var handler in handlers)
            handler(args);
    }
}
