/*
 * Moves one fish button down the loading screen and removes it when it lands or, for a gold fish,
 * when it is tapped. The constructor builds the button under the given parent; the owner then
 * calls Fall with the elapsed real time until it returns false. Both endings go through
 * ArriveEndDestroy, which sets Gone so that later Fall and ClickGoldFish calls do nothing.
 */
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.UI;

/// <summary>A fish falling across the loading screen; the rare gold one pays when tapped.</summary>
public sealed class FallingFish : IActionTarget
{
    public const float StartY = -100f;
    public const float EndY = 1120f;

    private readonly LoadingMN _loading;
    private readonly float _fallTime;
    private float _elapsed;

    public FallingFish(LoadingMN loading, Node parent, int type, float x, float scale, float fallTime)
    {
        _loading = loading;
        this.type = type;
        _fallTime = fallTime;
        // The remainder of x sets the tilt and keeps its sign: x = 100 gives 10, x = -100 gives
        // -10.
        _fishTexture = new Button("FallingFish", type == 1 ? "loading_fish_gold" : "loading_fish")
        {
            Size = new Vector2(110, 64),
            LocalScale = new Vector2(scale, scale),
            Position2 = new Vector2(x, StartY),
            Rotation = x % 30f,
            Target = this,
            ActionName = nameof(ClickGoldFish),
            Interactable = type == 1,
        };
        parent.Add(_fishTexture);
        Actions.Add(ClickGoldFish);
    }

    public ActionTable Actions { get; } = new();

    /// <summary>0 ordinary, 1 gold.</summary>
    public int type;
    public Button _fishTexture;

    public bool Gone { get; private set; }

    /// <summary>Falls on real time; returns false once it has left the screen or was collected.</summary>
    public bool Fall(float realDelta)
    {
        if (Gone) return false;
        _elapsed += realDelta;
        // The clamp keeps a long frame from carrying the fish past EndY. With a fall time of 4,
        // one second gives t = 0.25 and y = -100 + 1220 * 0.25 = 205.
        var t = Math.Min(1f, _elapsed / _fallTime);
        _fishTexture.Position2 = new Vector2(_fishTexture.Position2.X, StartY + (EndY - StartY) * t);
        if (t >= 1f) ArriveEndDestroy();
        return !Gone;
    }

    public void ClickGoldFish()
    {
        if (type != 1 || Gone) return;
        _loading.GoldFishCaught();
        ArriveEndDestroy();
    }

    public void ArriveEndDestroy()
    {
        Gone = true;
        _fishTexture.Destroy();
    }
}
