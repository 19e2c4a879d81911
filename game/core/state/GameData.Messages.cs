/*
 * Routes each received message to a handler by its opcode. OnRecvMessage splits the opcode from
 * the body, logs it and passes the body to the system listener, whose handlers
 * RegisterSystemHandlers has bound during Init. Custom answers are nested one level deeper: their
 * own opcode leads the body, and OnSystem_Custom splits it off in the same way.
 */
namespace Game;

// The system messages, each handed to its handler.
public sealed partial class GameData
{
    private readonly CListener _SystemListener = new();
    private readonly CListener _CustomListener = new();

    private void RegisterSystemHandlers()
    {
        _SystemListener.Register(SystemOpcode.SERVER.LOGIN_CERT, OnSystem_LoginCert);
        _SystemListener.Register(SystemOpcode.SERVER.INIT_ZONE, OnSystem_InitZone);
        _SystemListener.Register(SystemOpcode.SERVER.OBJECT_CHANGED, OnSystem_ObjectChanged);
        _SystemListener.Register(SystemOpcode.SERVER.FIELD_CHANGED, OnSystem_FieldChanged);
        _SystemListener.Register(SystemOpcode.SERVER.TABLE_CHANGED, OnSystem_TableChanged);
        _SystemListener.Register(SystemOpcode.SERVER.RES_SERVER_TIME, OnSystem_SyncServerTime);
        _SystemListener.Register(SystemOpcode.SERVER.TIPS, OnSystem_Tips);
        _SystemListener.Register(SystemOpcode.SERVER.CUSTOM_MSG_RESPONSE, OnSystem_Custom);
    }

    private void OnRecvMessage(CDataList message)
    {
        var opcode = message.Get<int>(0);
        var body = From(message, 1);

        // The login answer carries keys after its result, and those stay out of the log.
        var logged = opcode == SystemOpcode.SERVER.LOGIN_CERT ? body.GetRange(0, 1) : body;
        ULogAssert.Info("RecvMessage opcode={0} data={1}", COpcodeHelper.ToName<SystemOpcode.SERVER>(opcode), logged);
        _SystemListener.Handle(opcode, body);
    }

    private static void OnSystem_LoginCert(CDataList answer)
    {
        var result = (LoginResult)answer.Get<byte>(0);
        // Only a failed login takes the loading view down here; after a success it stays up. The
        // result's name forms the text key, as in LoginResult_Success.
        if (result != LoginResult.Success)
            ULoading.Instance.Hide();
        TipsPanel.ShowTips(GameL10N.GetText($"LoginResult_{result}"));
    }

    private void OnSystem_InitZone(CDataList zone)
    {
        // The old objects go before the new ones are loaded, and Role is set before the city opens
        // because the city reads its slots through it. A missing object list counts as empty.
        Kernel.ClearObjects();
        Role = zone.Get<Cuid>(0);
        foreach (var serverObject in zone.Get<CDataList>(1)?.ToList<CObject>() ?? [])
            Kernel.Load(serverObject);
        CityStage.Open();
    }

    private void OnSystem_SyncServerTime(CDataList answer)
    {
        ServerTime = answer.Get<DateTime>(0);
        UServerTime.SetServerTime(ServerTime);
    }

    private void OnSystem_Custom(CDataList answer)
    {
        var opcode = answer.Get<int>(0);
        var data = From(answer, 1);
        // Listeners registered for the opcode run first, then the kernel's callbacks for the role,
        // both with the same data.
        _CustomListener.Handle(opcode, data);
        Kernel.CallbackCustom(Role, opcode, data);
    }

    private static void OnSystem_Tips(CDataList notice)
    {
        // The notice holds a level, a text key and then the format arguments, which are turned
        // into strings. The finished text is wrapped in a list of one because the engine callbacks
        // bound in Init read item 0. Levels other than these two show nothing.
        var arguments = From(notice, 2);
        object[] texts = [.. Enumerable.Range(0, arguments.Count).Select(arguments.String)];
        var text = CDataList.New().Add(GameL10N.GetFormatText(notice.Get<string>(1), texts));
        switch ((TipsLevel)notice.Get<byte>(0))
        {
            case TipsLevel.ToolTip:
                UEngine.Instance.Callback(UEngineEvent.ToolTip, text);
                break;
            case TipsLevel.MessageBox:
                UEngine.Instance.Callback(UEngineEvent.MessageBox, text);
                break;
        }
    }

    /// <summary>
    /// The tail of a list from index on: with 5 items and index 2 it takes 3, and with index equal
    /// to the count it takes none.
    /// </summary>
    private static CDataList From(CDataList list, int index) => list.GetRange(index, list.Count - index);
}
