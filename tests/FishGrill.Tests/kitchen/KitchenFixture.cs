using FishGrill.Game.Kitchen;
using FishGrill.Tests.Support;

namespace FishGrill.Tests.Kitchen;

/// <summary>A running game with helpers to reach the kitchen's slots and lay a fish on an oven.</summary>
internal static class KitchenFixture
{
    public static KitchenMN Kitchen(this TestGame game) => game.Data._kitchenMN;

    public static EmptyOvenMN Slot(this TestGame game, int order) => game.Kitchen()._ovenSpace[order];

    /// <summary>Gives oven type 0 these periods and lays a fish of type 1 on slot 0 (which starts with that oven).</summary>
    public static OvenItmeMN GrillOnSlot0(this TestGame game, float r = 4f, float m = 2f, float w = 3f)
    {
        var tuning = game.Data.Scene.Kitchen;
        game.Kitchen()._rareTimer[0] = r;
        (tuning._rareTimer[0], tuning._mediumTimer[0], tuning._welldoneTimer[0]) = (r, m, w);
        var slot = game.Slot(0);
        game.Data._emptyOvenMN = slot;
        game.Data._currentSelectOven = 0;
        game.Data._collectionMN.NewRecipe(1).FishReady();
        var oven = slot._ovenItem!;
        Tick(oven);
        return oven;
    }

    /// <summary>Exactly one tick of the oven, with nothing carried over.</summary>
    public static void Tick(OvenItmeMN oven)
    {
        oven.totalOvenItemTimer = 0f;
        oven.Update(oven.totalOvenItemTimerLimit);
    }

    /// <summary>A tap (after a frame, as the screen's fade groups settle), then time for what it opens to slide in.</summary>
    public static void TapAndSettle(this TestGame game, FishGrill.Engine.Nodes.Node target)
    {
        game.Frame();
        game.Tap(target.WorldPosition);
        game.Step(0.5f);
    }
}
