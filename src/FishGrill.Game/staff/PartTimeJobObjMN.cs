using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>One job of the part-time job panel; tapping it makes it the job in use.</summary>
public sealed class PartTimeJobObjMN : IActionTarget
{
    private readonly GameData _gameData;

    public PartTimeJobObjMN(GameData gameData, int index)
    {
        _gameData = gameData;
        this.index = index;
        Actions.Add(PartTimeJobChoice);
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Job number.</summary>
    public int index;
    public Node _select = new("PartTimeSelect") { Active = false };
    public Label _title = new("PartTimeJobTitle");
    public Label _explain = new("PartTimeJobExplain");

    public void PartTimeJobChoice() => _gameData._partTimeJobMN.ChooseJob(this);

    /// <summary>The entry's texts: its title, and what a tap pays and how long the job then rests.</summary>
    public void SetParTimeJobObj(string title)
    {
        var jobs = _gameData._partTimeJobMN;
        _title.Text = title;
        _explain.Text = _gameData._localizationBuilder.SentenceBuild(_gameData.Engine.Localization.Get("PARTTIME_EXPLAIN"),
            _gameData.Numbers.Whole(jobs._goldGet[index]),
            _gameData.Numbers.Short(jobs._reusingTimer[index]));
        ShowSelected(index == jobs.currentIndex);
    }

    public void ShowSelected(bool selected) => _select.Active = selected;
}
