/*
 * Checks the player's own card: its labels, the signature editor and the change to another role.
 * The constructor logs in and summons the card afresh for each test, because xUnit creates a new
 * instance for each. The one view in _card is read again after reopening and after a second login.
 */
namespace Game.Tests;

public sealed class SelfInfoTests : GameTest
{
    private readonly View _card;

    public SelfInfoTests()
    {
        LogIn(Zone.New().With(RoleObject.Fields.INVITE_CODE, "K7M2QX"));
        _card = player.Summon<SelfInfoPanel>();
    }

    [Fact]
    public void The_card_shows_the_name_the_code_and_the_same_head_as_the_hub()
    {
        Assert.Equal(("石头掌柜", "K7M2QX"), (_card.Text("text_name"), _card.Text("text_generalize")));
        Assert.Same(player.Hub.Get<Image>("img_head").Sprite, _card.Get<Image>("img_head").Sprite);
        Assert.False(_card.Shows("group_signature"));
    }

    [Fact]
    public void A_signature_keeps_thirty_characters_and_stays_on_the_card_alone()
    {
        // Types 32 characters, of which the first 30 must survive; the reopening shows that they
        // were kept and not merely left in the label.
        Edit(new string('金', 30) + "多余", "btn_change_signature");
        Reopen();

        Assert.Equal(new string('金', 30), _card.Text("text_signature"));
        server.AssertNoRequest();
    }

    [Fact]
    public void A_cancelled_edit_is_dropped()
    {
        Edit("天天挖矿", "btn_change_signature");
        Edit("写错了", "btn_close_signature");
        Reopen();

        Assert.Equal("天天挖矿", _card.Text("text_signature"));
        // The editor must start from the saved signature, not from the text abandoned in it.
        _card.Tap("img_signature");
        Assert.Equal("天天挖矿", _card.Get<InputField>("input_signature_body").Value);
    }

    [Fact]
    public void Another_role_gets_a_card_of_its_own()
    {
        Edit("天天挖矿", "btn_change_signature");
        // Leaves the editor open, so that the last check can show that it does not stay open for
        // the next role.
        _card.Tap("img_signature");

        LogInAgain(Zone.New().With(RoleObject.Fields.NICK_NAME, "后来人"));
        player.Summon<SelfInfoPanel>();

        string[] labels = ["text_name", "text_generalize", "text_signature"];
        Assert.Equal(["后来人", "", ""], labels.Select(_card.Text));
        Assert.False(_card.Shows("group_signature"));
    }

    private void Edit(string signature, string button)
    {
        _card.Tap("img_signature");
        _card.Type("input_signature_body", signature);
        _card.Tap(button);
    }

    private void Reopen()
    {
        _card.Tap("btn_close");
        player.Summon<SelfInfoPanel>();
    }
}
