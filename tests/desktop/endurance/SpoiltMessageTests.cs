/*
 * Sends damaged server messages to the running game and checks that it keeps working. Overhear
 * first plays at random to collect real messages and groups them by kind. Each round then sends an
 * altered zone message, opens the screens and sends 100 altered messages, with a random action and
 * a wait for loading after each. Every fifth round also cuts the line, so that recovery is tried
 * from the state the spoilt messages have left.
 */
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Velmora.Common.Opcode;
using Xunit.Abstractions;
using static Velmora.Common.Opcode.SystemOpcode.SERVER;

namespace Velmora.Desktop.Tests;

public sealed class SpoiltMessageTests(ITestOutputHelper output)
{
    private const int Rounds = 30;
    private const int MessagesPerRound = 100;

    [Fact]
    public Task Spoilt_messages_neither_fail_a_screen_nor_hold_up_the_next_message() => Sitting.Play(sitting =>
    {
        // Monkey, Mutations and the picks below share this one generator, so an extra draw
        // anywhere shifts the choices after it.
        var random = new Random(Sitting.Seed);
        var (monkey, mutations) = (new Monkey(sitting, random), new Mutations(random));
        sitting.Launch();
        sitting.LogIn();
        var kinds = Overhear(sitting, monkey);
        output.WriteLine($"{Rounds} zones, and {Rounds * MessagesPerRound} messages of {kinds.Length} kinds");
        Assert.InRange(kinds.Length, 55, int.MaxValue);

        for (var round = 0; round < Rounds; round++)
        {
            var zone = Decode(sitting.Line.FromServer.Last(frame => Decode(frame).Get<int>(0) == INIT_ZONE));
            // Ten of the 30 rounds spoil the zone; the other twenty exaggerate it.
            sitting.Tell(round % 3 == 0 ? mutations.Spoil(zone, share: 0.06) : mutations.Exaggerate(zone, share: 0.3));
            sitting.WaitOutLoading();
            ShowEveryScreen(sitting);
            sitting.Player.TapAt(sitting.Player.Scene.Get<RectangleTransform>("btn1").WindowCentre);

            for (var sent = 0; sent < MessagesPerRound; sent++)
            {
                // The kind is drawn before the message, so a kind heard once is as likely to be
                // sent as one heard hundreds of times.
                var kind = kinds[random.Next(kinds.Length)];
                sitting.Tell(mutations.Spoil(Decode(kind[random.Next(kind.Length)]), share: 0.2));
                monkey.Act();
                sitting.WaitOutLoading();
            }

            ShowEveryScreen(sitting);
            // True in rounds 4, 9, 14, 19, 24 and 29.
            if (round % 5 == 4)
            {
                sitting.Line.Cut();
                sitting.FindWayBack();
            }
        }
    });

    private static CDataList Decode(byte[] frame) => CDataHelper.BytesToObject<CDataList>(frame);

    /// <summary>What the server says during some play, and a bare answer of every opcode, grouped by kind.</summary>
    private static byte[][][] Overhear(Sitting sitting, Monkey monkey)
    {
        for (var action = 0; action < 2000; action++)
        {
            monkey.Act();
            sitting.WaitOutLoading();
        }

        sitting.FindWayBack();
        // Answers that hold an opcode and no content make sure that each opcode is represented,
        // even if the play above never brought it about.
        var bareAnswers = typeof(CustomOpcode.SERVER).GetFields()
            .Select(opcode => CDataList.New().Add(CUSTOM_MSG_RESPONSE).Add((int)opcode.GetValue(null)!))
            .Select(CDataHelper.ObjectToBytes);
        // Zone messages are left out, as each round sends one of its own.
        return
        [
            .. sitting.Line.FromServer.Concat(bareAnswers)
                .GroupBy(frame => KindOf(Decode(frame)))
                .Where(kind => kind.Key.Opcode != INIT_ZONE)
                .Select(kind => kind.ToArray()),
        ];

        // A change is of the kind of its field, table or event; an answer or a notice, of its second cell.
        static (int Opcode, string) KindOf(CDataList message) => (message.Get<int>(0), message.Get<int>(0) switch
        {
            FIELD_CHANGED or TABLE_CHANGED or OBJECT_CHANGED => message.String(2),
            CUSTOM_MSG_RESPONSE or TIPS => message.String(1),
            _ => "",
        });
    }

    private static void ShowEveryScreen(Sitting sitting)
    {
        foreach (var screen in AnyScreen.OverTheHub)
            screen.LeafThrough(sitting.Player);
    }
}
