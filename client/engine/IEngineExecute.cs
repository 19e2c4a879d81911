namespace Tessaro.Client;

/// <summary>An engine module, for which the start-up waits.</summary>
public interface IEngineExecute
{
    bool LoadFinish { get; }

    /// <summary>Reserved: modules live for the whole run.</summary>
    bool UnloadFinish { get; }
}
