using FishGrill.Game.Clients;
using FishGrill.Game.UI;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

public class GuestPanelTests
{
    [Fact]
    public void SelectingAGuest_OpensItsOrderWithPortraitAndWishes_GiveUpSendsItAway()
    {
        using var game = new TestGame();
        var guest = game.SpecialGuest(2);
        game.Data._currentClientComeDelay = 1e6f;
        game.Step(3f);
        guest.SelectCurrentClient();
        var ui = game.Data._uiMN;
        var spawner = game.Spawner();
        Assert.True(ui._tweenPos[UIMN.SpecialGuestPanel].Node.Active);
        Assert.Equal(ClientArtKeys.Character(guest.type), spawner._guestOrderPortrait.TextureKey);
        Assert.Equal(2, spawner._guestWishLabel.Text.Split('\n').Length);
        Assert.Same(ui.PanelContent(UIMN.SpecialGuestPanel), ui._labelList[UIMN.GuestNameLabel].Parent);
        var fame = game.Player.totalFameExp;
        game.Press(nameof(OrderMN.GiveUpSpecialGuest));
        game.Step(2f);
        Assert.False(ui.IsPanelShown(UIMN.SpecialGuestPanel));
        Assert.Equal(fame, game.Player.totalFameExp); // a guest sent away costs no fame
        Assert.DoesNotContain(guest, spawner._currentOrderList);
    }

    [Fact]
    public void AcceptingAGuest_SendsTheOrdinaryClientsAwayAndStartsTheChallenge()
    {
        using var game = new TestGame();
        game.ArrivedClients(2);
        var guest = game.SpecialGuest(1);
        game.Step(3f);
        var fame = game.Player.totalFameExp;
        guest.SelectCurrentClient();
        game.Press("StartChallengeMode");
        game.Step(2f);
        Assert.True(game.Spawner()._nowChallengeMode);
        Assert.Equal([guest], game.Spawner()._currentOrderList);
        Assert.Equal(fame, game.Player.totalFameExp); // the clients sent away cost no fame
    }
}
