using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.UI;

namespace FishGrill.Game.Tutorial;

/// <summary>What the first-order guide is showing.</summary>
public enum GuideStep
{
    None,
    TapOven,
    ChooseFish,
    WaitForSparkle,
    TapToTurn,
    TapToTakeOff,
    FishFlies,
    /// <summary>After the first order: the free slot, where a second oven lets two fish grill at once.</summary>
    SecondOven,
}

/// <summary>
/// Walks a new restaurant through its first order: the oven to tap, the fish to choose, the sparkle that means "tap
/// now", and the finished fish flying to the guest by itself. The step is read from the game's own state each
/// frame, never stored, so a guide can never stand on a step the kitchen has left. It ends for good once the first
/// guest has paid, and it never shows for a restaurant that has earned fame before. Then, while the new restaurant
/// has a single oven, it points at the free slot: most early guests want two fish, and one oven cannot keep up. The
/// first game's gift is announced here too, as the restaurant opens.
/// </summary>
public sealed class FirstOrderGuide
{
    public const string DoneKey = "FirstOrderGuided";
    public const string SecondOvenKey = "SecondOvenGuided";
    /// <summary>How long the last caption stays once the fish is off the grill.</summary>
    private const float FliesSeconds = 3f;
    private const float BobPixels = 10f;
    private const float BobHertz = 1.6f;

    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly GM _gm;
    private readonly KitchenMN _kitchen;
    private readonly LocalizationBuilder _sentences;
    private float _fliesTimer;
    private float _clock;
    private bool _giftAnnounced;

    public FirstOrderGuide(GameData gameData, UIMN ui, GM gm, KitchenMN kitchen, LocalizationBuilder sentences, FirstOrderGuideView view)
    {
        _gameData = gameData;
        _ui = ui;
        _gm = gm;
        _kitchen = kitchen;
        _sentences = sentences;
        View = view;
    }

    public FirstOrderGuideView View { get; }

    public GuideStep Step { get; private set; }

    /// <summary>The node the pointer points at, or null when it points at nothing.</summary>
    public Node? Target { get; private set; }

    private bool Finished => _gameData.Engine.Settings.HasKey(DoneKey);

    /// <summary>Once a frame while the restaurant is open.</summary>
    public void Update()
    {
        var dt = _gameData.Engine.Clock.UnscaledDelta;
        _clock += dt;
        AnnounceGift();
        if (!Finished && _gameData._playerData.totalFameExp > 0) _gameData.Engine.Settings.SetInt(DoneKey, 1);
        (Step, Target) = _gameData._isNowTutorial || NewcomerHasEarned() ? (GuideStep.None, null) : Finished ? SecondOvenStep() : ReadStep(dt);
        Show();
    }

    /// <summary>A record that has fame (a cloud copy, an old save) belongs to a player who needs no guide.</summary>
    private bool NewcomerHasEarned() => _gameData._playerData.playerFameLevel > 0;

    private (GuideStep, Node?) ReadStep(float dt)
    {
        if (_ui._noticePopupState) return (GuideStep.None, null);
        if (_ui.IsPanelShown(PanelId.Recipe)) return (GuideStep.ChooseFish, FirstFishButton());
        if (_ui._popupState) return (GuideStep.None, null);
        if (FirstOven() is not { } oven) return (GuideStep.None, null);
        switch (oven._ovenState)
        {
            case OvenItmeMN.OvenState.normal:
                if (_fliesTimer > 0f)
                {
                    _fliesTimer -= dt;
                    return (GuideStep.FishFlies, null);
                }
                return _kitchen.FishStillWanted() > 0 ? (GuideStep.TapOven, oven._mptyOvenMN.Root) : (GuideStep.None, null);
            case OvenItmeMN.OvenState.fishGrilledFront:
                return oven.ReadyToTap ? (GuideStep.TapToTurn, oven.Root) : (GuideStep.WaitForSparkle, null);
            case OvenItmeMN.OvenState.fishGrilledBack:
                return oven.ReadyToTap ? (GuideStep.TapToTakeOff, oven.Root) : (GuideStep.WaitForSparkle, null);
            case OvenItmeMN.OvenState.fishGrilledFinReady or OvenItmeMN.OvenState.fishFin:
                _fliesTimer = FliesSeconds;
                return (GuideStep.FishFlies, null);
            default:
                return (GuideStep.WaitForSparkle, null);
        }
    }

    /// <summary>The free slot while only one oven stands and a second is affordable; over for good once a second stands.</summary>
    private (GuideStep, Node?) SecondOvenStep()
    {
        var settings = _gameData.Engine.Settings;
        if (settings.HasKey(SecondOvenKey)) return (GuideStep.None, null);
        if (_kitchen._ovenSpace.Count(s => s._ovenItem is { IsAirCleaner: false }) >= 2)
        {
            settings.SetInt(SecondOvenKey, 1);
            return (GuideStep.None, null);
        }
        if (_ui._noticePopupState || _ui._popupState || _gameData._playerData.gold < _kitchen.ItemCost(0)) return (GuideStep.None, null);
        var free = _kitchen._ovenSpace.FirstOrDefault(s => s._purchased && s._typeOven == 0 && s._collider.ActiveInTree);
        return free == null ? (GuideStep.None, null) : (GuideStep.SecondOven, free._collider);
    }

    /// <summary>The first oven of the kitchen (not an air cleaner).</summary>
    private OvenItmeMN? FirstOven() =>
        _kitchen._ovenSpace.Select(s => s._ovenItem).FirstOrDefault(o => o is { IsAirCleaner: false } && o.Root.ActiveInTree);

    /// <summary>The first fish of the list a tap can buy and grill now.</summary>
    private Node? FirstFishButton()
    {
        foreach (var node in _gameData.Engine.Root.Descendants())
        {
            if (node is Button { ActionName: nameof(RecepiObj.PurchaseAndGrilled), Interactable: true } button && button.ActiveInTree
                && ReferenceEquals(_gameData.Engine.Input.HitTest(button.WorldPosition), button))
                return button;
        }
        return null;
    }

    private void Show()
    {
        var (root, pointer, bubble) = (View.Root, View.Pointer, View.Bubble);
        root.Active = Step != GuideStep.None;
        if (!root.Active) return;
        View.Caption.Text = Text(CaptionKey(Step));
        pointer.Active = Target != null;
        var anchor = Target == null ? WaitingPlace() : Target.WorldPosition - new Vector2(0, Target.Size.Y * Target.WorldScale.Y * 0.5f);
        var bob = MathF.Sin(_clock * MathF.PI * 2f * BobHertz) * BobPixels;
        pointer.Position2 = anchor + new Vector2(0, -30 + bob);
        var halfWidth = bubble.Size.X * 0.5f;
        var x = Math.Clamp(anchor.X, -360 + halfWidth + 10, 360 - halfWidth - 10);
        // Over the kitchen the caption stands above its target; in the fish list it goes below the row, clear of the oven card.
        var below = Step == GuideStep.ChooseFish && Target != null;
        bubble.Position2 = new Vector2(x, below ? Target!.WorldPosition.Y + Target.Size.Y * 0.5f + 70 : anchor.Y - (Target == null ? 0 : 120));
    }

    /// <summary>With nothing to point at, the caption stands over the first oven (or mid-screen).</summary>
    private Vector2 WaitingPlace() => FirstOven() is { } oven ? oven.Root.WorldPosition - new Vector2(0, 200) : new Vector2(0, 120);

    private static string CaptionKey(GuideStep step) => step switch
    {
        GuideStep.TapOven => "GUIDE_TAP_OVEN",
        GuideStep.ChooseFish => "GUIDE_CHOOSE_FISH",
        GuideStep.WaitForSparkle => "GUIDE_WAIT",
        GuideStep.TapToTurn => "GUIDE_TURN",
        GuideStep.TapToTakeOff => "GUIDE_TAKE_OFF",
        GuideStep.SecondOven => "GUIDE_SECOND_OVEN",
        _ => "GUIDE_SERVE",
    };

    /// <summary>The first game's gift is paid while the game loads; the player is told once the restaurant opens.</summary>
    private void AnnounceGift()
    {
        // A notice already up (the word on salaries) is read first: a second one would replace it unread.
        if (_giftAnnounced || _gm._firstGameGiftPaid == 0 || _ui._noticePopupState) return;
        _giftAnnounced = true;
        var amount = _gameData.Numbers.Whole(_gm._firstGameGiftPaid);
        _ui.NoticePopupOpen(0, _sentences.SentenceBuild(Text("FIRST_GAME_GIFT"), amount));
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
