using static Tessaro.Common.Opcode.SocialOpcode.SERVER;

namespace Game;

public sealed partial class GameData
{
    private readonly CListener _SocialListener = new();

    /// <summary>This client speaks no social messages. None is routed here, and each would be refused.</summary>
    private void RegisterSocialHandlers()
    {
        int[] opcodes =
        [
            RECEIVE_FIRENDING, REQUEST_FIRENDING, ACCEPT_FRIENDING, REJECT_FRIENDING,
            FRIENDING_BEACCEPTED, FRIENDING_BEREJECTED, UNFRIENDING, BE_UNFRIENDING,
            FOLLOW, BE_FOLLOW, UNFOLLOW, BE_UNFOLLOW,
        ];
        foreach (var opcode in opcodes)
            _SocialListener.Register(opcode, OnSocial_Refuse);
    }

    private static void OnSocial_Refuse(CDataList message) => throw new NotImplementedException();
}
