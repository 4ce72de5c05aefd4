using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>
/// One kept-staff slot of the bankruptcy page: closed (for diamonds), open and empty, or naming the staff member
/// who stays through the closing.
/// </summary>
public sealed class ReOpenStaffGetSlotObj : IActionTarget
{
    private readonly GameData _gameData;
    private readonly StaffMN _staff;
    private readonly Progression.TaxMN _tax;

    public ReOpenStaffGetSlotObj(GameData gameData, StaffMN staff, Progression.TaxMN tax, int index)
    {
        (_gameData, _staff, _tax) = (gameData, staff, tax);
        this.index = index;
        Actions.Add(ClickStaffSlot);
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Slot number 0..7.</summary>
    public int index;
    /// <summary>Look of the closed slot: element <c>type</c> of <see cref="_slotType"/>.</summary>
    public int type;
    /// <summary>Closed-slot looks.</summary>
    public List<Node> _slotType = new();
    public Label _costLabel_Dia = new("SlotPrice");
    /// <summary>The kept staff member's figure.</summary>
    public Sprite _anim = new("SlotFigure");
    public Label _nameLabel = new("SlotName");
    /// <summary>Shown while the slot names nobody.</summary>
    public Node _emptyLabel = new("SlotEmpty");

    private PlayerData Player => _gameData._playerData;

    public bool IsOpen => index < Player._canGetClientSlot.Count && Player._canGetClientSlot[index];

    /// <summary>The staff key the slot names; 0 for nobody.</summary>
    public int Kept => index < Player._reOpenClienIndex.Count ? Player._reOpenClienIndex[index] : 0;

    /// <summary>Closed: its look (which covers the empty mark); open: the owned member it names, or the empty mark.</summary>
    public void InitReopenStaffGetSlotObj()
    {
        _emptyLabel.Active = IsOpen;
        _anim.Active = false;
        _nameLabel.Text = "";
        if (!IsOpen)
        {
            UI.UIMN.ListOrder(_slotType, type);
            return;
        }
        UI.UIMN.ListOrder(_slotType, 100);
        var key = Kept;
        if (key == 0 || !_staff.IsOwned(key) || !_gameData._staffLoadDataDic.TryGetValue(key, out var row)) return;
        _anim.TextureKey = StaffLook.Figure(row.design);
        _anim.Frame = StaffLook.IdleFrame;
        _anim.Active = true;
        _nameLabel.Text = _staff.StaffName(key);
        _emptyLabel.Active = false;
    }

    /// <summary>Open: the choosing list, on the member already named; closed: the offer to open it for diamonds.</summary>
    public void ClickStaffSlot()
    {
        _staff._reOpenStaffGetSlotObj = this;
        var staff = _staff;
        if (!IsOpen)
        {
            staff.BuySlot_Dia(index);
            return;
        }
        staff.SelectStaffListObjFromIndex(Kept);
        staff.ShowReopenStaffGetList();
        _tax.OpenReopenStaffList();
    }
}
