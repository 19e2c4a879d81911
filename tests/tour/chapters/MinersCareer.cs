/*
 * Takes the miners' screen through its whole range on one account, then goes down the mine to
 * recall and dispatch. Fit, Refill, Upgrade and Fire share the one open MinerPanel, so each must
 * leave it usable for the next. Server answers are awaited through changes in the panel's own
 * texts before the next tap is made.
 */
namespace Velmora.Tour;

/// <summary>Miners are dispatched and recalled, fitted, refilled, upgraded and fired.</summary>
internal sealed class MinersCareer(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        LogIn();
        var screen = player.Open<MinerPanel>("btn_miner");
        Fit(screen);
        Refill(screen);
        Upgrade(screen);
        Fire(screen);
        screen.Tap("btn_close");

        player.Scene.Tap("btn1");
        player.ArriveIn("mine");
        RecallAndDispatch(player.Open<AllMinerPanel>("btn_buy"));

        var purchase = player.Summon<BuyMinePanel>();
        Picture<BuyMinePanel>();
        purchase.Tap("btn_cancel");
    }

    private void Fit(View screen)
    {
        // Pairs each slot with the device meant for it. Slots 3 and 5 are left empty.
        foreach (var (slot, device) in new[] { (1, "钢盔"), (2, "棉线手套"), (4, "精钢镐"), (6, "小沙漏") })
        {
            // Taken anew for each device, so every one of the four must change the figure by
            // itself. The check asks only for a different text, not for a larger number.
            var before = screen.Text("text_cforce");
            screen.Tap($"lay_item_{slot}");
            screen.Row(device).Tap();
            if (slot == 4)
                Picture<MinerPanel>("device");
            screen.Tap("btn_fit_on");
            player.Await(() => screen.Text("text_cforce") != before, "the computing power to rise");
            Assert.True(screen[$"lay_item_{slot}"].Shows("img_icon"));
        }

        // Tapping the slot again opens the bag with the pick already fitted, which its row marks
        // with img_tips.
        screen.Tap("lay_item_4");
        Assert.True(screen.Row("精钢镐").Shows("img_tips"));
        Picture<MinerPanel>("bag");
        screen.Tap("btn_equip_close");
    }

    private void Refill(View screen)
    {
        // A new town's pits have been at work for a while, so the best miner is a little hungry.
        player.Await(() => screen.Text("text_tili") != "100/100", "the miner to tire");
        var before = Diamonds;
        screen.Tap("button_addVit");
        player.Confirm();
        // The meal costs exactly 10 diamonds; any other change to the balance would let this wait
        // run out.
        player.Await(() => Diamonds == before - 10, "the meal to be paid");
    }

    private void Upgrade(View screen)
    {
        // The miner starts at level 1, so four upgrades bring it to 5. Waiting for each new level
        // keeps the next tap from overtaking the server's answer.
        for (var level = 2; level <= 5; level++)
        {
            screen.Tap("btn_upgrade");
            player.Confirm();
            player.Await(() => screen.Text("text_minerLevel") == $"Lv.{level}", $"level {level}");
        }

        player.Wait(1);
        LetToastFade();
        Picture<MinerPanel>();
    }

    private void Fire(View screen)
    {
        // The rows are kept from before the firing: they give the last miner's name and the count
        // that must drop by one. The wait reads the list afresh each time.
        var rows = screen["content"].Rows;
        var name = rows[^1].Text("lab_name");
        rows[^1].Tap();
        screen.Tap("btn_fire");
        Assert.Equal($"是否解雇 {name} 矿工？", player.MessageBox);
        Picture<MinerPanel>("fire");
        player.Confirm();
        player.Await(() => screen["content"].Rows.Length == rows.Length - 1, "the miner to leave");
        Assert.DoesNotContain(name, screen.Texts);
        // The toast is recognised by the miner's name alone, whatever else it says.
        AwaitToast(name);
        LetToastFade();
    }

    private void RecallAndDispatch(View screen)
    {
        // The name is the handle for the miner from here on. The row is looked up by it at every
        // step, so a list that is rebuilt or reordered does not matter.
        var name = screen["Content"].Rows[0].Text("text_name");
        screen.Row(name).Tap("btn_recall");
        player.Await(() => screen.Row(name).Shows("btn_dispatch"), "the miner to come out");
        Picture<AllMinerPanel>();
        screen.Row(name).Tap("btn_dispatch");
        player.Await(() => screen.Row(name).Shows("btn_recall"), "the miner to go in");
        screen.Tap("btn_close");
    }
}
