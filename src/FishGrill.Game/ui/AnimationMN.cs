using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// The one animation clock of the scene: every registered sprite animation moves on by one step at the same tick, on
/// real time, so characters and fish keep moving while a popup pauses the game. An animation whose sprite is hidden
/// keeps its place and resumes from it when shown again; the owner of a destroyed sprite removes its animation.
/// </summary>
public sealed class AnimationMN
{
    private readonly GameData _gameData;

    public AnimationMN(GameData gameData)
    {
        _gameData = gameData;
        _timerForLim = gameData.Scene.Animation._timerForLim;
    }

    public readonly List<SpriteAnim> _spriteList = new();
    /// <summary>Real seconds since the last tick.</summary>
    public float _timer;
    /// <summary>Length of a tick in real seconds.</summary>
    public float _timerForLim;

    private AnimationSceneValues Values => _gameData.Scene.Animation;

    /// <summary>A new animation on this clock with the sequences of its kind of sheet, shown at once.</summary>
    public SpriteAnim Animate(Sprite sprite, int frameCount, AnimSequences sequences, int animationState = 0)
    {
        var anim = new SpriteAnim(sprite, frameCount, sequences);
        anim.InitAnimation(animationState);
        anim.SetAnimThread(this);
        return anim;
    }

    /// <summary>A client figure's animation.</summary>
    public SpriteAnim Client(Sprite sprite, int frameCount, int animationState = 1) => Animate(sprite, frameCount, Values.client, animationState);

    /// <summary>A worker's or the manager's figure.</summary>
    public SpriteAnim Staff(Sprite sprite, int frameCount, int animationState = 1) => Animate(sprite, frameCount, Values.staff, animationState);

    /// <summary>A sheet that plays its frames in order, round and round (fire, pans, sparkles).</summary>
    public SpriteAnim Loop(Sprite sprite, int frameCount) => Animate(sprite, frameCount, AnimSequences.Plain);

    internal void Add(SpriteAnim anim) => _spriteList.Add(anim);

    /// <summary>An animation whose object is destroyed leaves the clock.</summary>
    public void Remove(SpriteAnim anim)
    {
        anim._useIt = false;
        _spriteList.Remove(anim);
    }

    /// <summary>Each frame, after the tweens: on a tick every shown animation moves on one step.</summary>
    public void AnimPlay(float realDelta)
    {
        if (_timer <= _timerForLim)
        {
            _timer += realDelta;
            return;
        }
        _timer = 0f;
        foreach (var anim in _spriteList)
        {
            if (anim._anim.ActiveInTree) anim.SpawnAtIntervals();
        }
    }
}
