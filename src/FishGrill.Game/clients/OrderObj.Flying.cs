using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Kitchen;

namespace FishGrill.Game.Clients;

public sealed partial class OrderObj
{
    /// <summary>Fish on their way to this client.</summary>
    public List<Fish> _grilledFishObj = new();

    /// <summary>Moves each flying fish towards the client; a fish that has arrived is returned and counted.</summary>
    private void MoveFlyingFish()
    {
        var values = _gameData.Scene.Clients;
        var dt = _gameData._isNowTutorial ? _gameData.Engine.Clock.UnscaledDelta : _gameData.Engine.Clock.Delta;
        // Backwards, so a fish can leave the list while it is walked.
        for (var i = _grilledFishObj.Count - 1; i >= 0; i--)
        {
            var fish = _grilledFishObj[i];
            var node = fish.Root;
            var pos = node.Position2;
            if (pos.LengthSquared() > values._fishArriveDistanceSq)
            {
                var step = Math.Min(values._fishFlySpeed * dt, pos.Length());
                node.LocalPosition = new Vector3(pos - Vector2.Normalize(pos) * step, 0f);
                continue;
            }
            ShowFishGetEffect();
            Kitchen.ReturnFish(fish);
            _grilledFishObj.RemoveAt(i);
            ArriveFish();
        }
    }

    private void ReturnAllFlyingFish()
    {
        foreach (var fish in _grilledFishObj.ToList()) Kitchen.ReturnFish(fish);
        _grilledFishObj.Clear();
    }

    private void ShowFishGetEffect()
    {
        var effect = Root.Add(new Sprite("FishGetEffect", ClientArtKeys.Burst) { Size = new Vector2(90, 90) });
        _orderMN.DestroyAfter(effect, 0.4f);
    }
}
