/*
 * Refreshes the title list or the ranking each time its panel opens, so neither has to follow
 * changes while hidden.
 */
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

public sealed partial class FamousMN
{
    public const int RankRows = 10;

    /// <summary>The title list is refreshed and scrolled to the current level; the ranking is read afresh.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.FameTitle) OpenTitleList();
        else if (panel == PanelId.RankList) FillRanks();
    }

    private void OpenTitleList()
    {
        FamousTitleGroupUIApply();
        if (View.TitleList is not { } list) return;
        list.ScrollToTop();
        // ScrollBy is relative, hence the return to the top first. At level 10 it moves 1180 - 293
        // = 887 units, leaving the current row a third of the way down the view.
        list.ScrollBy(Player.playerFameLevel * FameLayout.TitleRowHeight - list.Size.Y / 3f);
    }

    private void FillRanks()
    {
        var scores = _social.Leaderboard.Top(View.Ranks.Count);
        for (var i = 0; i < View.Ranks.Count; i++)
        {
            var row = View.Ranks[i];
            if (i >= scores.Count)
            {
                row.Root.Active = false;
                continue;
            }
            var score = scores[i];
            row.InitRank(score.UserId, i, score.Gold / 1000, i + 1, score.FameLevel, score.Nickname, TitleOf(score.FameLevel), _gameData.Numbers);
        }
        if (View.RankEmpty != null) View.RankEmpty.Active = scores.Count == 0;
    }
}
