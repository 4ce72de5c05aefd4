using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>
/// The fame widgets: the gauge and title under the fame counter, the level-change popup, the title list and the
/// ranking. The layout puts them on screen; the next-title, price and client-interval readouts have no place of
/// their own in this layout and are kept up to date all the same.
/// </summary>
public sealed class FameView
{
    public Sprite IncreaseGauge = new();
    public Sprite DecreaseGauge = new();
    public Label Title = new();
    public Label NextTitle = new();
    public Label Price = new();
    public Label ClientCome = new();
    public Node? NewRewardMarker;
    public FameLevelPopup LevelPopup = new();
    public ScrollList? TitleList;
    public List<RankObj> Ranks = new();
    public Label? RankEmpty;
}
