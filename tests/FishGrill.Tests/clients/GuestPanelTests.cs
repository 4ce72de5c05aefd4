/*
 * Checks the panels for a special guest, from its order to the result. Selecting an arrived guest
 * opens the order panel, where the player sends it away or accepts its challenge; a guest that
 * leaves after being served opens the result panel. The tests compare fame before and after,
 * because neither sending away the guest nor clearing out the ordinary clients may cost any.
 */
using FishGrill.Game.Clients;
using FishGrill.Game.Core;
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
        // Keeps new clients from arriving during the steps, so they cannot disturb the queue.
        game.Data._currentClientComeDelay = 1e6f;
        game.Step(3f);
        guest.SelectCurrentClient();
        var ui = game.Data._uiMN;
        var spawner = game.Spawner();
        Assert.True(ui.Panel(PanelId.SpecialGuest).Node.Active);
        Assert.Equal(ClientLook.Character(guest.type), spawner.GuestPanels.OrderPortrait._anim.TextureKey);
        Assert.Equal(2, spawner.GuestPanels.WishLabel.Text.Split('\n').Length);
        // The two guest panels share one name label, which has to be moved under whichever panel
        // is opened.
        Assert.Same(ui.PanelContent(PanelId.SpecialGuest), ui._labelList[LabelSlot.GuestName].Parent);
        var fame = game.Player.totalFameExp;
        game.Press(nameof(OrderMN.GiveUpSpecialGuest));
        game.Step(2f);
        Assert.False(ui.IsPanelShown(PanelId.SpecialGuest));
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

    [Fact]
    public void GuestServedAsWished_LeavesWithTheResultPanel_PleasedAndTrustRaised()
    {
        using var game = new TestGame();
        var guest = game.SpecialGuest(1);
        game.Step(3f);
        for (var line = 0; line < guest.orderTypeCount.Count; line++)
        {
            // Each line has its own wished grilling for front and back, and the fish is made to
            // match both, with their sum as its total state.
            var (front, back) = (guest._grilledState_Front[line], guest._grilledState_Back[line]);
            while (guest.orderCount[line] > 0)
            {
                var fish = game.StockFish(guest.orderTypeCount[line], front + back, 3, front, back);
                Assert.True(guest.OrderListChk(fish));
                // The guest's last fish goes through GetReward and the earlier ones through
                // RemoveOneGrilledFish. Serving has to lower orderCount for the line, or the loop
                // would not end.
                if (guest.purhcaseCount == 1) guest.GetReward(fish);
                else guest.RemoveOneGrilledFish(fish);
            }
        }
        guest.ExitClient();
        var ui = game.Data._uiMN;
        var spawner = game.Spawner();
        Assert.True(ui.Panel(PanelId.SpecialGuestResult).Node.Active);
        Assert.Equal(0, spawner.GuestPanels.ResultEmotion.Frame);
        Assert.Equal(ClientLook.Character(guest.type), spawner.GuestPanels.ResultPortrait._anim.TextureKey);
        Assert.Same(ui.PanelContent(PanelId.SpecialGuestResult), ui._labelList[LabelSlot.GuestName].Parent);
        Assert.Equal(1, game.Player._specialGuestData[guest._guestIndex].trustLevel);
    }
}
