using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>One job of the part-time job panel; tapping it makes it the job in use.</summary>
public sealed class PartTimeJobObjMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly PartTimeJobMN _jobs;
    private readonly LocalizationBuilder _text;

    public PartTimeJobObjMN(GameData gameData, PartTimeJobMN jobs, LocalizationBuilder text, int index)
    {
        (_gameData, _jobs, _text) = (gameData, jobs, text);
        this.index = index;
        Actions.Add(PartTimeJobChoice);
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Job number.</summary>
    public int index;
    public Node _select = new("PartTimeSelect") { Active = false };
    public Label _title = new("PartTimeJobTitle");
    public Label _explain = new("PartTimeJobExplain");

    public void PartTimeJobChoice() => _jobs.ChooseJob(this);

    /// <summary>The entry's texts: its title, and what a tap pays and how long the job then rests.</summary>
    public void SetParTimeJobObj(string title)
    {
        var jobs = _jobs;
        _title.Text = title;
        _explain.Text = _text.SentenceBuild(_gameData.Engine.Localization.Get("PARTTIME_EXPLAIN"),
            _gameData.Numbers.Whole(_gameData.Scene.PartTime.jobs[index]._goldGet),
            _gameData.Numbers.Short(_gameData.Scene.PartTime.jobs[index]._reusingTimer));
        ShowSelected(index == jobs.currentIndex);
    }

    public void ShowSelected(bool selected) => _select.Active = selected;
}
