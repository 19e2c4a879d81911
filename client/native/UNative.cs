using System.Buffers.Binary;
using System.Collections;
using System.Net;
using System.Text.RegularExpressions;
using Corvane.Construct.Data;
using Tessaro.Platform;

namespace Tessaro.Client.Global;

/// <summary>What screens need of the device, and what the operator decides in the version profile.</summary>
public sealed partial class UNative : UEngineModule<UNative>
{
    private const string UnknownNumber = "未知号码";

    private QrEncoder? _QRCode;
    private ScreenCapture? _Screenshot;

    private static string StoreSection => Device.Kind == PlatformKind.IPhone ? "ios" : "android";

    [GeneratedRegex(@"^[1]+[3,4,5,7,8,9]+\d{9}")]
    private static partial Regex MobileNumber { get; }

    [GeneratedRegex(@"(\d{3})\d{4}(\d{4})")]
    private static partial Regex ElevenDigits { get; }

    /// <summary>True when the application is up to date; false means that an update exists.</summary>
    public static bool CheckUpdate() => Device.Version == Content(StoreSection);

    public static bool CheckIsMobile(string str) => MobileNumber.IsMatch(str);

    /// <summary>Hides the middle four of every run of eleven digits.</summary>
    public static string EncryptPhoneNumber(string? number) =>
        number is null ? UnknownNumber : ElevenDigits.Replace(number, "$1****$2");

    /// <summary>From 0 to 9, and the same for everything that one player owns.</summary>
    public static int GetHeadIconIndex(Cuid cuid) =>
        (int)Math.Abs(BinaryPrimitives.ReadInt64LittleEndian(cuid.Root.ToByteArray()) % 10);

    public static string GetDeviceUniqueIdentifier() => Device.Identifier;

    public static string GetDeviceIP() => Dns.GetHostAddresses(Dns.GetHostName())[^1].ToString();

    public static void PasteBoard(string str) => Clipboard.Text = str;

    /// <summary>The widget gets its picture in a later frame.</summary>
    public void BuildQR(string content, RawImage raw_qrcode) =>
        (_QRCode ?? throw NotReady()).Encode(content, image => raw_qrcode.Texture = image);

    public void Screenshot() => (_Screenshot ?? throw NotReady()).Capture();

    /// <summary>Opens the update's link and quits.</summary>
    public void UpdateByUrl()
    {
        Device.OpenUrl(Content(StoreSection + "_url"));
        Device.Quit();
    }

    public bool RechergrSwich() => IsOn("recherge_switch");

    public bool SigninSwich() => IsOn("signin_switch");

    public bool QuestSwich() => IsOn("quest_switch");

    public bool MailSwick() => IsOn("mail_switch");

    public bool ExtractSwick() => IsOn("extract_switch");

    public bool ContractSwick() => IsOn("contract_switch");

    protected override IEnumerator SetUp()
    {
        _QRCode = AddChild<QrEncoder>("qrcode");
        _Screenshot = AddChild<ScreenCapture>("screenshot");
        yield return Wait.EndOfFrame;
    }

    private static string Content(string section) => UEngine.Instance.Verison[section].GetString("content");

    private static bool IsOn(string feature) => UEngine.Instance.Verison[feature].GetInt("value") > 0;
}
