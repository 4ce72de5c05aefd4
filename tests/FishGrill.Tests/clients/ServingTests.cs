/*
 * Covers serving a guest: whether a fish is accepted, how its doneness turns into mood and price,
 * and how the payment reaches the player. The mood and price rules are static methods of OrderObj
 * and are tested with plain numbers, while acceptance and payment need a client from a TestGame.
 * GetReward fixes purchaseCost and leaves result objects for the coin and the token. The later
 * tests check that such an object is credited once, whether it is tapped, times out, or is still
 * there at a quit or reload.
 */
using FishGrill.Game.Clients;
using FishGrill.Game.Kitchen;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Clients;

public class ServingTests
{
    [Fact]
    public void OrderListChk_OrdinaryClient_TakesEveryFishType()
    {
        using var game = new TestGame();
        // With sixteen pieces ordered, the count gives no ground for refusing one fish of each
        // type.
        var client = game.ArrivedClients(1, pieces: 16)[0];
        for (var type = 1; type <= 16; type++) Assert.True(client.OrderListChk(game.StockFish(type, 0, 1)));
    }

    [Fact]
    public void OrderListChk_SpecialGuest_TakesOnlyItsTypesAndChecksTheWishes()
    {
        using var game = new TestGame();
        var guest = game.SpecialGuest(2, pieces: 2);   // room for a second piece of the wanted kind
        // Despite its name, orderTypeCount holds fish types here: entry 0 is the type wanted by
        // the first order line.
        var wanted = guest.orderTypeCount[0];
        var other = Enumerable.Range(1, 16).First(t => !guest.orderTypeCount.Contains(t));
        Assert.False(guest.OrderListChk(game.StockFish(other, 0, 1)));
        var wishFront = guest._grilledState_Front[0];
        var wishBack = guest._grilledState_Back[0];
        // The second argument is the overall doneness and must stay the sum of the two sides
        // passed last.
        Assert.True(guest.OrderListChk(game.StockFish(wanted, wishFront + wishBack, 1, wishFront, wishBack)));
        Assert.True(guest._grilledCorrectChk[0]);
        // A piece of the wanted kind grilled otherwise than wished is taken, but the wish is no longer met.
        var wrongFront = wishFront == -2 ? 0 : -2;
        // Only the front differs from the wish, so one wrong side is enough to clear the flag set
        // above.
        Assert.True(guest.OrderListChk(game.StockFish(wanted, wrongFront + wishBack, 1, wrongFront, wishBack)));
        Assert.False(guest._grilledCorrectChk[0]);
    }

    /// <summary>
    /// The mood depends on total divided by pieces. The cases sit on both sides of two boundaries:
    /// -0.33 still gets text 138 while -0.5 gets 139, and -3.9 over 2 is -1.95 and still pleased,
    /// while -2 is not.
    /// </summary>
    [Theory]
    [InlineData(0f, 3, true, "UI_TITLE_138")]
    [InlineData(-1f, 3, true, "UI_TITLE_138")]    // average -0.33
    [InlineData(-1.5f, 3, true, "UI_TITLE_139")]  // exactly -0.5
    [InlineData(-3.9f, 2, true, "UI_TITLE_139")]
    [InlineData(-4f, 2, false, "UI_TITLE_140")]   // exactly -2
    public void EmotionOf_AverageDoneness_PicksTheText(float total, int pieces, bool pleased, string key)
    {
        Assert.Equal((pleased, key), OrderObj.EmotionOf(total, pieces));
    }

    /// <summary>
    /// Each step below 0 costs a quarter of the base price, and -7 shows that the price stops at 0
    /// instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(-1, 75)]
    [InlineData(-2, 50)]
    [InlineData(-3, 25)]
    [InlineData(-4, 0)]
    [InlineData(-7, 0)]
    public void CalculateSellCost_ByDoneness_AtBase100(int doneness, int price)
    {
        Assert.Equal(price, OrderObj.CalculateSellCost(doneness, 100));
    }

    /// <summary>
    /// One, two and three lines multiply the gathered sum by 1.5, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, 400, 600)]
    [InlineData(2, 400, 800)]
    [InlineData(3, 400, 1200)]
    public void SpecialGuestPay_ByLines(int lines, long gathered, long paid)
    {
        Assert.Equal(paid, OrderObj.SpecialGuestPay(gathered, lines));
    }

    [Fact]
    public void GetReward_OrdinaryOrderOfTwo_PaysPricesAndMakesCoinAndToken()
    {
        using var game = new TestGame();
        var client = game.ArrivedClients(1, pieces: 2)[0];
        game.Data._currentSellCount = 100;
        Serve(client, game.StockFish(1, -1, 4));
        Serve(client, game.StockFish(2, 0, 6)); // Saury sells at a tenth
        // Doneness -1 pays 75 of 100; the second fish is worth 100 less 90, so 85 in all.
        Assert.Equal(75 + 100 - 90, client.purchaseCost);
        // A sum in spite of the name: the third arguments 4 and 6 give 10, not 5.
        Assert.Equal(10, client.tasteAvr);
        Assert.Equal(2, client._resultObj.Count);
    }

    /// <summary>What the client does with the first fish of the stock.</summary>
    private static void Serve(OrderObj client, Fish piece)
    {
        Assert.True(client.OrderListChk(piece));
        // purhcaseCount still includes the piece being served, so 1 means the last one, which must
        // close the order through GetReward.
        if (client.purhcaseCount == 1) client.GetReward(piece);
        else client.RemoveOneGrilledFish(piece);
    }

    [Fact]
    public void GetReward_InFeverTime_DoublesThePayment()
    {
        using var game = new TestGame();
        var client = game.ArrivedClients(1, pieces: 1)[0];
        game.Data._currentSellCount = 100;
        // The flag and the rate are set together; a fish of doneness 0 then pays 100 times 2.
        game.GM._feverStartChk = true;
        game.GM._feverCostRate = 2;
        client.GetReward(game.StockFish(1, 0, 6));
        Assert.Equal(200, client.purchaseCost);
    }

    [Fact]
    public void Coin_TappedAndAutoCollectedInOneFrame_CreditsGoldOnce()
    {
        using var game = new TestGame();
        var spawner = game.Spawner();
        var coin = spawner.MakeResult(ResultObjMN.ObjType.gold, System.Numerics.Vector2.Zero, 500);
        coin.StartAnim(System.Numerics.Vector2.Zero);
        game.Step(0.6f);
        var gold = game.Player.gold;
        // Makes the automatic collection due in the same frame as the tap below, so both compete
        // for one coin.
        coin._waitTimer = game.Data.Scene.Clients._waitTimerLimit;
        coin.GoldClick();
        game.Step(1.5f);
        Assert.Equal(gold + 500, game.Player.gold);
        // Collecting a coin that is already credited must change nothing, by either route.
        coin.GoldGet();
        coin.CreditNow();
        Assert.Equal(gold + 500, game.Player.gold);
    }

    [Fact]
    public void Quit_WithCoinsAndTokensOnScreen_CreditsThemOnce()
    {
        using var game = new TestGame();
        var spawner = game.Spawner();
        spawner.MakeResult(ResultObjMN.ObjType.gold, System.Numerics.Vector2.Zero, 300);
        spawner.MakeResult(ResultObjMN.ObjType.raputation, System.Numerics.Vector2.Zero, 40);
        var gold = game.Player.gold;
        game.Scene.Quit();
        // The second call must find nothing left to credit.
        game.Scene.Quit();
        Assert.Equal(gold + 300, game.Player.gold);
        Assert.Equal(40, game.Player.totalFameExp);
    }

    [Fact]
    public void Reload_WithACoinOnTheCounter_CreditsItIntoTheRecordItWasEarnedIn()
    {
        using var game = new TestGame();
        var spawner = game.Spawner();
        spawner.MakeResult(ResultObjMN.ObjType.gold, System.Numerics.Vector2.Zero, 300);
        var gold = game.Player.gold;
        game.Data._isChkDataLoad = true;
        // The flag above is set before the routine starts. RunUntilRunning then drives the reload
        // to its end, and gold + 300 shows that the coin was neither lost with the counter nor
        // paid twice.
        game.Engine.Routines.Start(game.GM.LoadData());
        game.RunUntilRunning();
        Assert.Empty(spawner._resultObjs);
        Assert.Equal(gold + 300, game.Player.gold);
    }
}
