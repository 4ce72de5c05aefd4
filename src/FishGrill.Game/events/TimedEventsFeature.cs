using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Events;

/// <summary>
/// The timed events of the main loop (fever time, the special guest's challenge, the present, the rating request,
/// the promotion banner) on screen. Their clocks are the main loop's; this keeps the screen in step with them.
/// </summary>
public sealed class TimedEventsFeature
{
    /// <summary>Where the challenge clock floats over the guest.</summary>
    private static readonly Vector2 OverGuest = new(0, -222);
    /// <summary>The clock's centre stays this far from the middle, so all of it is on the canvas.</summary>
    private const float EdgeX = 256f;

    private readonly GameData _gameData;
    private readonly TimedEventsLayout _layout;
    private bool _promoChecked;

    public TimedEventsFeature(GameData gameData)
    {
        _gameData = gameData;
        _layout = new TimedEventsLayout(gameData);
    }

    public void Build(Node root) => _layout.Build(root);

    public void BuildPanels() => _layout.BuildPanels();

    /// <summary>The events phase: the challenge clock follows its guest; the promotion is looked at once a launch, when play begins.</summary>
    public void Update()
    {
        if (_gameData._gameLoadingState != 4 || _gameData._isNowTutorial) return;
        if (!_promoChecked)
        {
            _promoChecked = true;
            _gameData._gm.ChkPromoAds();
        }
        var clock = _gameData._gm._challengeTimerObj;
        if (!clock.Active || _gameData._orderMN._currentOrderList.FirstOrDefault(c => c._specicalGuest) is not { } guest) return;
        var at = guest.Root.WorldPosition + OverGuest;
        clock.Position2 = new Vector2(Math.Clamp(at.X, -EdgeX, EdgeX), at.Y);
    }
}
