using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>One row of the ranking panel: rank, nickname, the gold in thousands and the fame title.</summary>
public sealed class RankObj
{
    /// <summary>Row backgrounds and rank shadows: gold, silver, bronze, then everyone else.</summary>
    private static readonly Rgba[] RowStyles = [Rgba.FromHex("#ffe08a"), Rgba.FromHex("#e3e7ee"), Rgba.FromHex("#f0c39a"), Rgba.FromHex("#fff6e4")];
    private static readonly Rgba[] RankShadows = [Rgba.FromHex("#b7791f"), Rgba.FromHex("#7b8794"), Rgba.FromHex("#8d5524"), Rgba.FromHex("#3b2a1a")];

    public Node Root = new();
    public Sprite _background = new();
    public Label _rankLabel = new();
    public Label _nickLabel = new();
    public Label _goldLabel = new();
    public Label _titleLabel = new();

    public string UserId = "";
    public int index;
    public long Gold;
    public int Rank;
    public int Level;
    public string nickname = "";

    public void InitRank(string userId, int index, long gold, int rank, int level, string nickname, string levelTitle, NumberText numbers)
    {
        UserId = userId;
        this.index = index;
        Gold = gold;
        Rank = rank;
        Level = level;
        this.nickname = nickname;
        _rankLabel.Text = numbers.Whole(rank);
        _nickLabel.Text = nickname;
        _goldLabel.Text = GoldText(gold, numbers);
        _titleLabel.Text = levelTitle;
        var style = Math.Clamp(rank - 1, 0, RowStyles.Length - 1);
        _background.Color = RowStyles[style];
        _rankLabel.Color = Rgba.White;
        _rankLabel.Outline = RankShadows[style];
        Root.Active = true;
    }

    /// <summary>The gold as given, grouped, with a "K" after it; zero still reads "0K".</summary>
    public static string GoldText(long gold, NumberText numbers) =>
        string.Format(CultureInfo.InvariantCulture, "{0}K", numbers.Whole(gold));
}
