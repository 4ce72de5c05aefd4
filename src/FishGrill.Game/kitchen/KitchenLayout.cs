/*
 * Assembles the node tree of the kitchen counter and its slots from objects KitchenMN already
 * owns. Build adds the counter first, then hangs each slot's root on it with its locked look, oven
 * and cleaner, then the parking node for fish, and last the floating dust figures, which go on the
 * root itself. Along the way it fills lists on the slots, items and kitchen (_fireList, _ovenIcon,
 * _dustChangeLabels). These are only appended to, so a second Build on the same kitchen would
 * double their entries.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.UI;
using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

/// <summary>
/// Builds the kitchen: the counter with its six slots in the lower middle of the screen (clients queue
/// above it, the bottom bar sits below), the ovens' pictures, and the contents of the kitchen's two panels.
/// </summary>
public sealed partial class KitchenLayout
{
    /// <summary>
    /// Slots are placed relative to the counter, so changing this moves them along with it; the
    /// dust figures hang on the root and stay where they are.
    /// </summary>
    public const float CounterY = 330f;
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private static readonly Vector2 SlotSize = new(210, 170);
    private readonly GameData _gameData;
    private readonly Widgets _w;
    private readonly KitchenMN _kitchen;
    private readonly CollectionMN _catalogue;
    private readonly UIMN _ui;
    private readonly AnimationMN _animation;

    public KitchenLayout(GameData gameData, Widgets widgets, KitchenMN kitchen, CollectionMN catalogue, UIMN ui, AnimationMN animation)
    {
        _gameData = gameData;
        _w = widgets;
        (_kitchen, _catalogue, _ui, _animation) = (kitchen, catalogue, ui, animation);
    }

    private KitchenMN Kitchen => _kitchen;
    private TweenRunner Tweens => _gameData.Engine.Tweens;

    public void Build(Node root)
    {
        var counter = root.Add(new Sprite("Counter", "kitchen_counter") { Position2 = new Vector2(0, CounterY), Size = new Vector2(720, 430) });
        foreach (var slot in Kitchen._ovenSpace) BuildSlot(counter, slot);
        // The pooled fish already hang on this hidden node from KitchenMN's constructor, so adding
        // it brings them into the tree as well.
        counter.Add(Kitchen._fishReadyPos);
        BuildDustChangeLabels(root);
    }

    /// <summary>Slot order 0..5 in two rows of three, left to right.</summary>
    public static Vector2 SlotPosition(int order) => new(-230 + 230 * (order % 3), -95 + 195 * (order / 3));

    private void BuildSlot(Node counter, EmptyOvenMN slot)
    {
        var root = counter.Add(slot.Root);
        root.Position2 = SlotPosition(slot._btnOrder);
        BuildLockedLook(slot);
        BuildOven(slot, slot.OvenItem);
        BuildCleaner(slot.AirCleanerItem);
    }

    /// <summary>
    /// Three tiers by slot order: 0 and 1, which start out purchased, get only the lock; 2 and 3
    /// add the gold price; 4 and 5 add a diamond button as well. Both prices are written once here,
    /// so a later change of price would not reach the labels.
    /// </summary>
    private void BuildLockedLook(EmptyOvenMN slot)
    {
        var locked = slot._notPurchased;
        locked.SetAsLastSibling();
        locked.Add(new Sprite("LockIcon", "kitchen_lock") { Position2 = new Vector2(0, -38), Size = new Vector2(56, 64) });
        if (slot._btnOrder < 2) return;
        locked.Add(new Sprite("UnlockGoldIcon", "icon_gold") { Position2 = new Vector2(-58, 20), Size = new Vector2(34, 34) });
        locked.Add(new Label("UnlockGold", _gameData.Numbers.Whole(slot.UnlockGoldPrice), 26f)
        {
            Position2 = new Vector2(14, 20),
            Size = new Vector2(120, 32),
            Color = Rgba.White,
            Outline = Ink,
        });
        if (slot._btnOrder < 4) return;
        var dia = locked.Add(new Engine.Nodes.Button("UnlockDia", "button") { Position2 = new Vector2(0, 58), Size = new Vector2(150, 38), Target = slot, ActionName = nameof(EmptyOvenMN.OvenOpenDiaAsk) });
        dia.Add(new Sprite("UnlockDiaIcon", "icon_diamond") { Position2 = new Vector2(-46, 0), Size = new Vector2(30, 30) });
        dia.Add(new Label("UnlockDiaPrice", _gameData.Numbers.Whole(slot.UnlockDiaPrice), 24f) { Position2 = new Vector2(12, 0), Size = new Vector2(90, 30), Color = Rgba.White, Outline = Ink });
    }

    private void BuildOven(EmptyOvenMN slot, OvenItmeMN item)
    {
        var root = item.Root;
        for (var type = 0; type < 3; type++)
        {
            // Fires are added in type order, so the index in _fireList equals the oven type.
            var fire = root.Add(new Sprite("Fire" + type, "kitchen_fire_" + type) { Position2 = new Vector2(0, 4), Size = new Vector2(170, 70), Active = false });
            slot._fireList.Add(fire);
            _animation.Loop(fire, OvenItmeMN.LoopFrames);
        }
        // Moving fires 2, 1, 0 to the front in turn leaves them as 0, 1, 2 ahead of the item's
        // other children. AsEnumerable picks the LINQ Reverse, which leaves _fireList itself in
        // type order.
        foreach (var fire in slot._fireList.AsEnumerable().Reverse()) fire.SetAsFirstSibling();
        _animation.Loop(item._dragPanObj, OvenItmeMN.LoopFrames);
        // Counting down while each icon goes to the front ends with icons 0, 1, 2 ahead of the
        // fires.
        for (var type = 2; type >= 0; type--)
        {
            var icon = new Sprite("OvenIcon" + type, "kitchen_oven_" + type) { Size = SlotSize, Active = false };
            root.Add(icon).SetAsFirstSibling();
        }
        // Collected only after the loop, in child order, so the icons are appended as types 0, 1,
        // 2. The filter goes by name: a direct child sprite whose name starts with "OvenIcon"
        // would be taken in too.
        item._ovenIcon.AddRange(root.Children.OfType<Sprite>().Where(s => s.Name.StartsWith("OvenIcon", StringComparison.Ordinal)));
        BuildResultLabel(item._showGrilledMiddleResult);
    }

    private void BuildCleaner(OvenItmeMN item)
    {
        var root = item.Root;
        var cleaner = new Sprite("CleanerIcon", "kitchen_cleaner") { Size = SlotSize, Active = false };
        root.Add(cleaner).SetAsFirstSibling();
        _animation.Loop(cleaner, OvenItmeMN.LoopFrames);
        item._ovenIcon.Add(cleaner);
        // A tap on the cleaner cleans; its settings live behind this small button.
        item.Root.Add(new Engine.Nodes.Button("CleanerSettings", "kitchen_gear") { Position2 = new Vector2(74, -52), Size = new Vector2(52, 52), Target = item, ActionName = nameof(OvenItmeMN.OpenOvenPopup) });
        BuildResultLabel(item._showGrilledMiddleResult);
    }

    /// <summary>The tap result rises and fades above the oven, in real time: a pause right after the tap must not leave it standing.</summary>
    private void BuildResultLabel(Label label)
    {
        // The path is fixed from the label's position at this moment, so the label must already
        // stand in its place when the layout runs.
        var start = label.LocalPosition;
        Tweens.Position(label, start, start + new Vector3(0, -60, 0), 1.1f).IgnoreTimeScale = true;
        var fade = Tweens.Alpha(label, 1f, 0f, 1.1f);
        fade.Ease = Ease.EaseInOut;
        fade.IgnoreTimeScale = true;
    }

    /// <summary>Four floating figures by the dust readout for the cleaners' steps.</summary>
    private void BuildDustChangeLabels(Node root)
    {
        for (var i = 0; i < 4; i++)
        {
            // Starts are 40 apart: x = 60, 100, 140 and 180 for i = 0 to 3. The labels begin empty
            // with zero alpha, so nothing shows before they are used.
            var start = new Vector3(60 + 40 * i, -490, 0);
            var label = root.Add(new Label("DustChange" + i, "", 24f) { LocalPosition = start, Size = new Vector2(90, 28), Color = Rgba.FromHex("#7fd4ff"), Outline = Ink, Alpha = 0f });
            Tweens.Position(label, start, start + new Vector3(0, -45, 0), 1.2f);
            Tweens.Alpha(label, 1f, 0f, 1.2f).Ease = Ease.EaseInOut;
            Kitchen._dustChangeLabels.Add(label);
        }
    }
}
