/*
 * Encodes one large message, decodes it with both codecs, and races them at reading and at
 * writing. Both sides work from the same bytes, and have to write equal bytes again before
 * anything is timed.
 */
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Google.Protobuf;

namespace Velmora.Bench;

/// <summary>Our codec against the code that the Protocol Buffers compiler generates for the same contract.</summary>
internal static class WireGroup
{
    public static IEnumerable<Figure> Run()
    {
        var miners = Miners.OfOneRoot(1000);
        // A number, an id and a nested list of all the objects, so nearly all of the message is
        // object data.
        var zone = CDataList.New().Add(1000).Add(miners[0].Cuid).Append(new CDataList(miners.Select(CData.Create)));
        var frame = CDataHelper.ObjectToBytes(zone);
        var ours = CDataHelper.BytesToObject<CDataList>(frame);
        var parser = Contract.List.Parser;
        var theirs = parser.ParseFrom(frame);
        if (!theirs.ToByteArray().SequenceEqual(CDataHelper.ObjectToBytes(ours)))
            throw new InvalidOperationException("The two codecs disagree, so their times would mean nothing.");

        return
        [
            new("zone message of 1,000 objects", frame.Length / 1024.0, "KiB"),
            .. Race("read", () => CDataHelper.BytesToObject<CDataList>(frame), () => parser.ParseFrom(frame)),
            .. Race("write", () => CDataHelper.ObjectToBytes(ours), () => theirs.ToByteArray()),
        ];
    }

    private static Figure[] Race(string job, Action ours, Action theirs)
    {
        // Passed together, so that the two take turns in every round. A ratio below 1 means that
        // ours is faster: 2 ms against 4 ms gives 0.5 and meets the limit.
        var times = Measure.Milliseconds(ours, theirs);
        return
        [
            new($"{job}, ours", times[0], "ms"),
            new($"{job}, Google.Protobuf", times[1], "ms"),
            new($"{job}, ours over theirs", times[0] / times[1], "x", Limit: 1),
        ];
    }
}
