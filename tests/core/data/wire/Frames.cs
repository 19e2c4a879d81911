using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Google.Protobuf;

namespace Corvane.Construct.Tests.Data;

/// <summary>Short ways to spell, read and write frames.</summary>
internal static class Frames
{
    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", "", StringComparison.Ordinal));

    public static byte[] Write(CDataList message) => CDataHelper.ObjectToBytes(message);

    public static CDataList Read(byte[] frame) => CDataHelper.BytesToObject<CDataList>(frame);

    /// <summary>Puts the content inside sub-messages of the given field numbers, the outermost first.</summary>
    public static byte[] Nest(byte[] content, params int[] fields)
    {
        foreach (var field in Enumerable.Reverse(fields))
        {
            var bytes = new MemoryStream();
            using (var output = new CodedOutputStream(bytes))
            {
                output.WriteTag(field, WireFormat.WireType.LengthDelimited);
                output.WriteBytes(ByteString.CopyFrom(content));
            }

            content = bytes.ToArray();
        }

        return content;
    }

    /// <summary>A frame of one cell of the given kind field, whose value is the given sub-message.</summary>
    public static byte[] Value(int kind, string content) => Nest(Hex(content), 1, kind, 2);
}
