using FishGrill.Game.Scene;
using FishGrill.Game.Tutorial;

namespace FishGrill.Sim;

/// <summary>
/// A new player in the tutorial: reads each line and presses Next, taps where the hand points, takes the lessons in
/// list order and then opens the restaurant. It only presses what is shown and taps through the game's hit test.
/// </summary>
public sealed class TutorialBot(HeadlessGame game)
{
    /// <summary>Time a player takes to read a line or find the control pointed at.</summary>
    private const float ReadSeconds = 0.6f;
    private readonly Hands _hands = new(game.Scene);
    private float _wait;

    /// <summary>The restaurant has opened after the tutorial.</summary>
    public bool Finished => game.IsPlaying;

    public void Act(float dt)
    {
        _wait -= dt;
        if (_wait > 0) return;
        _wait = ReadSeconds;
        var ui = game.Data._uiMN;
        if (ui._noticePopupState)
        {
            // A question the tutorial asked (leave the tutorial, buy the slot it points at): the player agrees.
            var confirm = ui._popUpBtn.FirstOrDefault(b => b.ActiveInTree);
            _hands.Click(confirm);
            return;
        }
        var tutorial = game.Data._tutorialMN;
        if (!tutorial._tutorialState) return;
        if (_hands.Press(tutorial, nameof(TutorialMN.NextTutorialProgress))) return;
        if (tutorial.View.Pointer.ActiveInTree)
        {
            game.Engine.Input.Tap(tutorial.View.Pointer.WorldPosition);
            return;
        }
        if (_hands.Press(tutorial, nameof(TutorialMN.StartDeepTutorial))) return;
        if (tutorial.View.LessonList.ActiveInTree) ChooseLesson(tutorial);
    }

    /// <summary>The first lesson still marked to do, or the restaurant when every one is cleared.</summary>
    private void ChooseLesson(TutorialMN tutorial)
    {
        var next = tutorial.View.TodoMarks.FindIndex(m => m.ActiveInTree);
        if (next >= 0) _hands.Press(tutorial, "TutorialStep_" + next);
        else _hands.Press(tutorial, nameof(TutorialMN.EndTutorial));
    }
}
