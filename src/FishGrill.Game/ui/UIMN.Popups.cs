using FishGrill.Engine.Nodes;

namespace FishGrill.Game.UI;

/// <summary>Small popups outside the panel set.</summary>
public sealed partial class UIMN
{

    public Node _inputResultPopup = new("InputResultPopup") { Active = false };
    public Node _couponPopup = new("CouponPopup") { Active = false };
    public Node _mdLocalPopObj = new("DustRegionPopup") { Active = false };

    /// <summary>The name-input result: type 0 accepted, type 1 refused; other types keep the text.</summary>
    public void ShowInputResultPopup(int type = 0)
    {
        _inputResultPopup.Active = true;
        if (type == 0) _labelList[LabelSlot.InputResult].Text = Text("UI_TITLE_162");
        else if (type == 1) _labelList[LabelSlot.InputResult].Text = Text("UI_TITLE_166");
    }

    public void CloseInputResultPopup() => _inputResultPopup.Active = false;

    /// <summary>Toggles the coupon popup; it pauses while open and resumes when nothing else is modal.</summary>
    public void OnOffCouponPopup()
    {
        _couponPopup.Active = !_couponPopup.Active;
        if (_couponPopup.Active)
        {
            _couponPopup.SetAsLastSibling();
            Pause();
        }
        else if (!PanelHoldsTheGame() && !_noticePopupState) Resume();
    }

    public void PopUpMDLocal()
    {
        _mdLocalPopObj.Active = true;
        _backKey.MicrodustRegion();
    }

    public void PopCloseMDLocal()
    {
        _mdLocalPopObj.Active = false;
        _backKey.Normal();
    }
}
