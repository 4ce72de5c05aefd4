using FishGrill.Game.Kitchen;

namespace FishGrill.Game.Clients;

/// <summary>One client at the counter; the fields the kitchen reads, neutral until clients are built.</summary>
public sealed class OrderObj
{
    public List<int> orderTypeCount = new();
    public List<int> orderCount = new();
    public float remainTime;
    public bool _dontBuy;
    public bool _arrivedChk;
    public bool _leaveClient;
    public bool _specicalGuest;

    /// <summary>A finished fish sent from oven slot order; neutral until clients are built.</summary>
    public void GetFishWait(Fish fishObj, int order)
    {
    }
}
