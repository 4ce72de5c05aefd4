using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.Events;

/// <summary>
/// The fine dust on screen: the cloud over the room, the grade face on the HUD, the panel's grade rows and readouts and
/// the region monitor. The dust's rules write into it; the layout places it.
/// </summary>
public sealed class DustView
{
    /// <summary>One grade's row of the fine-dust panel.</summary>
    public sealed class GradeRow(int grade)
    {
        /// <summary>The marker of the current grade.</summary>
        public Sprite _select { get; } = new("DustGradeSelect" + grade, "dust_row_select") { Active = false };
        public Label Number { get; } = new("DustGradeNumber" + grade);
        public Label Title { get; } = new("DustGradeTitle" + grade);
        public Label Range { get; } = new("DustGradeRange" + grade);
        public Label Cost { get; } = new("DustGradeCost" + grade);
    }

    public DustView(TweenRunner tweens, int grades)
    {
        _cloudObj = tweens.Position(Cloud, Cloud.LocalPosition, Cloud.LocalPosition, 1.5f);
        _cloudObj.Ease = Ease.EaseInOut;
        for (var i = 0; i < grades; i++) Rows.Add(new GradeRow(i));
    }

    /// <summary>The dust cloud, waiting at its clean-air height.</summary>
    public Sprite Cloud { get; } = new("DustCloud", "dust_cloud") { LocalPosition = new Vector3(0, -MicrodustMN.CloudTop, 0) };
    /// <summary>Slides the cloud to the height of the current dust.</summary>
    public Tween _cloudObj { get; }
    /// <summary>The grade face on the HUD's dust counter; it opens the panel.</summary>
    public Button GradeFace { get; } = new("DustGradeFace", MicrodustMN.GradeFacePrefix + "0");
    public Label GradeNumber { get; } = new("DustGradeNumber", "1");

    public List<GradeRow> Rows { get; } = new();
    public Sprite CurrentFace { get; } = new("DustCurrentFace", MicrodustMN.GradeFacePrefix + "0");
    public Label CurrentTitle { get; } = new("DustCurrentTitle");
    public Label CurrentValue { get; } = new("DustCurrentValue");
    public Label AdsReduction { get; } = new("DustCleanAdsDetail");
    public Label DiaReduction { get; } = new("DustCleanDiaDetail");
    public Label ClosingNote { get; } = new("DustClosingNote");

    /// <summary>The region list's entries; the layout makes one per region.</summary>
    public List<MicroDustMDItem> RegionItems { get; } = new();
    /// <summary>The monitor's three text lines.</summary>
    public List<Label> MonitorLines { get; } = [new("DustMonitorLine0"), new("DustMonitorLine1"), new("DustMonitorLine2")];
    public Sprite MonitorFace { get; } = new("DustMonitorFace", "dust_outdoor_0");
}
