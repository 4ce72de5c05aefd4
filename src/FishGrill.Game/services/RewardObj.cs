using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Services;

/// <summary>One reward entry of the coupon popup: its number, what it brings and the button that collects it.</summary>
public sealed class RewardObj : IActionTarget
{
    private readonly CouponMN _coupons;

    public RewardObj(CouponMN coupons, int slot)
    {
        _coupons = coupons;
        Root = new Node("CouponReward" + slot) { Active = false };
        _indexLabel = new Label("CouponRewardIndex" + slot);
        _rewardExplain = new Label("CouponRewardExplain" + slot);
        Actions.Add(nameof(GetReward), GetReward);
    }

    public ActionTable Actions { get; } = new();
    public Node Root { get; }

    /// <summary>Its place in the list of rewards waiting.</summary>
    public int _index;
    public int _originIndex;
    public int _rewardType;
    public int _rewardValue;
    public Label _indexLabel;
    public Label _rewardExplain;

    public void GetReward()
    {
        _coupons._rewardObj = this;
        _coupons.ConfirmCouponUse(_rewardType, _rewardValue, true);
    }
}
