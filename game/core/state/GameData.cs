using Corvane.Construct.Config;
using Corvane.Construct.Kernel;
using Tessaro.Client.Network;

namespace Game;

/// <summary>The client's mirror of the player's objects. Only the server's messages change it.</summary>
public sealed partial class GameData : CSingleton<GameData>
{
    private CKernel? _kernel;
    private CDefine? _define;

    public CKernel Kernel => _kernel ?? throw NotLoaded();

    public CDefine Define => _define ?? throw NotLoaded();

    /// <summary>The player's role; empty before the first login.</summary>
    public Cuid Role { get; private set; }

    /// <summary>The pit that the player entered last.</summary>
    public Cuid Pit { get; set; }

    /// <summary>The last time that the server reported; <see cref="DateTime.MinValue"/> before that.</summary>
    public DateTime ServerTime { get; private set; }

    public void Init()
    {
        var engine = UEngine.Instance;
        engine.RegisterCallback(UEngineEvent.OffNet, OnOffNet);
        engine.RegisterCallback(UEngineEvent.Disconnected, OnDisconnected);
        engine.RegisterCallback(UEngineEvent.RecvMessage, OnRecvMessage);
        engine.RegisterCallback(UEngineEvent.ToolTip, OnRecvTipsMessage);
        engine.RegisterCallback(UEngineEvent.MessageBox, OnRecvPopupMessage);
        RegisterSystemHandlers();
        RegisterSocialHandlers();
    }

    public void Load()
    {
        _define = CDefine.Load(UPath.ConfigPath);
        _kernel = new CKernel(_define);
        (Role, Pit, ServerTime) = (Cuid.Empty, Cuid.Empty, DateTime.MinValue);
        GameTables.Load(UPath.ConfigPath);

        _kernel.LoadModule<MinerModule>();
        _kernel.LoadModule<RoleModule>();
        _kernel.LoadModule<PitModule>();
        _kernel.LoadModule<SignModule>();
        _kernel.LoadModule<TramcarModule>();
        _kernel.LoadModule<TechTreeModule>();
    }

    /// <summary>Queues a game request. The caller appends its arguments before the frame ends.</summary>
    public CDataList Custom(int custom_opcode) =>
        UNetwork.Instance.SendMsg(SystemOpcode.CLIENT.CUSTOM_MSG_REQUEST).Add(custom_opcode);

    private static InvalidOperationException NotLoaded() => new("The game's definitions have not been loaded.");

    private static void OnOffNet(CDataList args) => OfflinePanel.ShowOffline();

    private static void OnDisconnected(CDataList args) => OfflinePanel.ShowOffline();

    private static void OnRecvTipsMessage(CDataList args) => TipsPanel.ShowTips(args.String(0));

    private static void OnRecvPopupMessage(CDataList args) => PopupPanel.ShowError(args.String(0));
}
