using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>
/// One pooled fish: its grill-progress look while on an oven and its sale record once finished. The look is
/// driven by the oven's grill time, so what the player sees always matches how a tap would score.
/// </summary>
public sealed class Fish
{
    public const float ShineSeconds = 3f;

    private readonly KitchenMN _kitchen;
    private readonly Tween _flip;
    private float _fresh;
    private float _medium;
    private float _welldone;
    private float _shineTimer;
    private bool _shineArmed;
    private bool _progressOn = true;

    public Fish(GameData gameData, KitchenMN kitchen, AnimationMN animation, int poolIndex)
    {
        _kitchen = kitchen;
        Root = new Node("Fish" + poolIndex) { Active = false, Tag = this, Size = new Vector2(150, 80) };
        for (var i = 0; i < 3; i++) _layers.Add(Root.Add(new Sprite("FishLayer" + i) { Size = new Vector2(150, 80), Alpha = i == 0 ? 1f : 0f }));
        for (var i = 0; i < 3; i++) _progressIcon.Add(Root.Add(new Sprite("FishMark" + i, "kitchen_mark_" + i) { Position2 = new Vector2(56, -34), Size = new Vector2(40, 40), Active = false }));
        _shine = Root.Add(new Sprite("FishShine", "kitchen_shine") { Size = new Vector2(170, 110), Active = false });
        animation.Loop(_shine, OvenItmeMN.LoopFrames);
        _flip = gameData.Engine.Tweens.Scale(Root, Vector2.One, new Vector2(-1f, 1f), OvenItmeMN.RotateSeconds);
        _flip.Ease = Ease.EaseInOut;
    }

    public Node Root { get; }
    /// <summary>[0] the raw look, [1] the golden overlay, [2] the burnt overlay.</summary>
    public List<Sprite> _layers = new();
    /// <summary>Badge of the front side's result, shown while the back side grills: 0 rare, 1 medium, 2 well done.</summary>
    public List<Sprite> _progressIcon = new();
    public Sprite _shine;

    // Sale record.
    public int currentParentOvenOrder;
    public int _type;
    public int _grilledState;
    public int _frontGrilledState;
    public int _backGrilledState;
    public int _price;
    public float _tasteRate;
    public float _microDustRate;
    public int _ovenBonus;
    public int _taste;
    public bool _isGrilling;

    public bool ShineShowing => _shine.Active;

    /// <summary>Laid on an oven: the pictures of fish index type + 1, everything else cleared.</summary>
    public void ResetFish(int type)
    {
        _type = type + 1;
        var kitchen = _kitchen;
        kitchen.FishTextures(_type);
        _layers[0].TextureKey = kitchen._fishRareTexture[type];
        _layers[1].TextureKey = kitchen._fishMediumTexture[type];
        _layers[2].TextureKey = kitchen._fishWellDoneTexture[type];
        _grilledState = _frontGrilledState = _backGrilledState = _price = _ovenBonus = _taste = 0;
        _tasteRate = _microDustRate = 0f;
        _isGrilling = true;
        _progressOn = true;
        _flip.Enabled = false;
        Root.LocalScale = Vector2.One;
        _layers[1].Alpha = _layers[2].Alpha = 0f;
        foreach (var icon in _progressIcon) icon.Active = false;
        HideShine();
        _shineArmed = true;
    }

    /// <summary>Start of a side: the look turns raw again and will ripen over these periods.</summary>
    public void SwitchAlpha(float fresh, float medium, float welldone)
    {
        _fresh = fresh;
        _medium = medium;
        _welldone = welldone;
        _layers[1].Alpha = _layers[2].Alpha = 0f;
        foreach (var icon in _progressIcon) icon.Active = false;
        HideShine();
        _shineArmed = true;
        _progressOn = true;
    }

    /// <summary>Shows how far the side has grilled: golden over the rare period, burnt over the well-done one.</summary>
    public void GrillProgress(float grillTime)
    {
        if (!_progressOn) return;
        _layers[1].Alpha = Ramp(grillTime, 0f, _fresh);
        _layers[2].Alpha = Ramp(grillTime, _fresh + _medium, _welldone);
        if (_shineArmed && grillTime > _fresh) ShowShine();
    }

    /// <summary>Per frame: the shine marker stays for 3 s of scaled time; it sparkles on the animation clock.</summary>
    public void Update(float dt)
    {
        if (!_shine.Active) return;
        _shineTimer += dt;
        if (_shineTimer > ShineSeconds) HideShine();
    }

    /// <summary>The turn: the front's look stays, its result badge appears and the fish flips over.</summary>
    public void Turn(int frontLayer)
    {
        _progressOn = false;
        for (var i = 0; i < _progressIcon.Count; i++) _progressIcon[i].Active = i == frontLayer;
        _flip.Restart();
    }

    /// <summary>Back side up: the flip is over and the look starts again from raw.</summary>
    public void TurnDone()
    {
        _flip.Enabled = false;
        Root.LocalScale = Vector2.One;
        foreach (var icon in _progressIcon) icon.LocalScale = Vector2.One;
    }

    /// <summary>Finished during fever time: every fish comes out perfect and shows it.</summary>
    public void ShowFeverShine()
    {
        _layers[1].Alpha = 1f;
        _layers[2].Alpha = 0f;
        ShowShine();
    }

    public void SettingGrilledFish(int type, int grilledState, int price, float tasteRate, float microDustRate, float taste = 0f, int ovenBonus = 0)
    {
        _type = type;
        _grilledState = grilledState;
        _price = price;
        _tasteRate = tasteRate;
        _microDustRate = microDustRate;
        _ovenBonus = ovenBonus;
        _taste = (int)(ovenBonus + tasteRate * taste);
        Root.LocalScale = Vector2.One;
    }

    /// <summary>Switches the grill progress on or off; a fish handed to a client is stopped.</summary>
    public void AllStop(bool direction = false)
    {
        _progressOn = direction;
        _isGrilling = direction;
    }

    private void ShowShine()
    {
        _shineArmed = false;
        _shineTimer = 0f;
        _shine.Active = true;
    }

    private void HideShine() => _shine.Active = false;

    private static float Ramp(float t, float start, float length) =>
        length <= 0f ? (t > start ? 1f : 0f) : Math.Clamp((t - start) / length, 0f, 1f);
}
