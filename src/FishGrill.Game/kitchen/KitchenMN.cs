using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Kitchen;

/// <summary>
/// The kitchen: the six oven slots and the per-type tables every oven reads, the purchase popup, the pool of
/// fish objects and the stock of grilled fish on their way to the clients.
/// </summary>
public sealed partial class KitchenMN : IActionTarget
{
    public const int SlotCount = RecordShape.OvenSlots;

    private readonly GameData _gameData;
    private readonly KitchenSceneValues _scene;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly BackKeyMN _backKey;
    private readonly LocalizationBuilder _sentences;
    private readonly AnimationMN _animation;

    /// <summary>The slots, their items and the fish are made here, so the kitchen is handed what they call too.</summary>
    public KitchenMN(GameData gameData, GM gm, UIMN ui, SoundMN sound, BackKeyMN backKey, LocalizationBuilder sentences,
        AnimationMN animation, AnalyticsMN analytics, TaxMN tax, ResearchCenterMN research, StoreMN store)
    {
        _gameData = gameData;
        _scene = gameData.Scene.Kitchen;
        (_gm, _ui, _backKey, _sentences, _animation) = (gm, ui, backKey, sentences, animation);
        _rareTimer = [.. _scene._rareTimer];
        for (var order = 0; order < SlotCount; order++)
        {
            _ovenSpace.Add(new EmptyOvenMN(gameData, this, order, gm, ui, sound, backKey, sentences, analytics, tax, research, store));
            _selectOvenPosList.Add(new OvenSelectPos(this, order));
        }
        for (var i = 0; i < _scene._fishPoolSize; i++) AddPooledFish();
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Current rare period per oven type; a manager rescales it from the base periods.</summary>
    public List<float> _rareTimer;
    /// <summary>The base rare periods, as tuned.</summary>
    public List<float> _tempRareTimer => _scene._rareTimer;
    public List<float> _microDustDecreaseRate => _scene._microDustDecreaseRate;

    /// <summary>The slot the player picked last: the slot and fish panels speak of it.</summary>
    public EmptyOvenMN? _emptyOvenMN;

    public List<EmptyOvenMN> _ovenSpace = new();
    public List<OvenSelectPos> _selectOvenPosList = new();
    /// <summary>Floating figures of the air cleaners' steps, next to the dust readout.</summary>
    public List<Label> _dustChangeLabels = new();

    private PlayerData Player => _gameData._playerData;

    /// <summary>Per frame while running, right after the main loop: every installed item advances; fish shine.</summary>
    public void Update()
    {
        var dt = _gameData.Engine.Clock.Delta;
        foreach (var slot in _ovenSpace) slot._ovenItem?.Update(dt);
        foreach (var fish in _fishObjectPool) fish.Update(dt);
    }

    /// <summary>Empties every oven: at the end of fever time (false) the busy ovens' fish are paid at the base price.</summary>
    public void AllOvenEmpty(bool direction = true)
    {
        var busy = 0;
        foreach (var slot in _ovenSpace)
        {
            if (slot._ovenItem is not { } item) continue;
            if (item.IsBusy) busy++;
            item._staffObjMN?.EffectInit();
            item.ResetOvenItem(false);
        }
        ClearGrilledFish();
        if (direction || busy == 0) return;
        var gold = busy * SellPrice();
        _gm.GoldGet(gold, LedgerEntry.FishSale);
        _gameData.Log.LogInformation("Fish left on the ovens sold for {Gold} gold", gold);
    }

    /// <summary>Halves (true) or doubles (false) every rare period; ovens use it from their next fish.</summary>
    public void AllOvenGrilledSpeedChange(bool direction)
    {
        var factor = direction ? 0.5f : 2f;
        for (var i = 0; i < _rareTimer.Count; i++) _rareTimer[i] *= factor;
    }

    public void DeleteItem() => _emptyOvenMN?.DeleteItem();

    public void UpgradeItem() => _emptyOvenMN?.UpgradeItem();

    /// <summary>The fame level's base sale price, whole gold.</summary>
    private int SellPrice() =>
        _gameData._fameDataDic.TryGetValue(Player.playerFameLevel, out var fame) ? (int)fame.sellPrice : _gameData._currentSellCount;
}
