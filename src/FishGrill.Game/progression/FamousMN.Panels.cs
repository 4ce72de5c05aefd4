using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

public sealed partial class FamousMN
{
    public const int RankRows = 10;

    public ScrollList? _titleList;
    public List<RankObj> _rankObjList = new();
    public Label? _rankEmpty;

    /// <summary>The title list is refreshed and scrolled to the current level; the ranking is read afresh.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.FameTitle) OpenTitleList();
        else if (panel == PanelId.RankList) FillRanks();
    }

    private void OpenTitleList()
    {
        FamousTitleGroupUIApply();
        if (_titleList == null) return;
        _titleList.ScrollToTop();
        _titleList.ScrollBy(Player.playerFameLevel * FameLayout.TitleRowHeight - _titleList.Size.Y / 3f);
    }

    private void FillRanks()
    {
        var scores = _gameData._socialMN.Leaderboard.Top(_rankObjList.Count);
        for (var i = 0; i < _rankObjList.Count; i++)
        {
            var row = _rankObjList[i];
            if (i >= scores.Count)
            {
                row.Root.Active = false;
                continue;
            }
            var score = scores[i];
            row.InitRank(score.UserId, i, score.Gold / 1000, i + 1, score.FameLevel, score.Nickname, TitleOf(score.FameLevel), _gameData.Numbers);
        }
        if (_rankEmpty != null) _rankEmpty.Active = scores.Count == 0;
    }
}
