/*
 * Runs the popup that announces a change of fame level, in two stages. ChangeFamousLevel marks the
 * levels reached, fills both boxes, starts the slide and opens the panel; the end of the slide
 * calls ShowFamouseChange, which shows the exit button and starts the close timer.
 * UpdateLevelPopupTimer, stepped from Update, then closes the popup through the same method as the
 * button. The stages share _showDirection, timer and timerStart, and facebookUpload holds the
 * timer still.
 */
using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>The widgets of the level-change popup, built by the scene.</summary>
public sealed class FameLevelPopup
{
    public Node Root = new();
    public Label Title = new();
    public Label Ment = new();
    public FameGradeBox OldBox = new();
    public FameGradeBox NewBox = new();
    public Sprite DirectionIcon = new();
    public Sprite Mascot = new();
    public Node ExitButton = new();
    public Node TimerObj = new();
    public Sprite TimerGauge = new();
    public Tween? MoveTween;
}

/// <summary>One level's title, client interval and sale price in the popup.</summary>
public sealed class FameGradeBox
{
    public Node Root = new();
    public Label Title = new();
    public Label Interval = new();
    public Label Price = new();
}

public sealed partial class FamousMN : IActionTarget
{
    public ActionTable Actions { get; } = new();

    /// <summary>
    /// CalculatePlayerFameous calls this while the player's stored level is still the old one. If
    /// either level has no table row, nothing is marked and no popup opens.
    /// </summary>
    public void ChangeFamousLevel(int lastLevel, int currentLevel)
    {
        var popup = View.LevelPopup;
        popup.TimerObj.Active = false;
        if (!_gameData._fameDataDic.TryGetValue(lastLevel, out var last) || !_gameData._fameDataDic.TryGetValue(currentLevel, out var now)) return;
        famousLevelTempLast = lastLevel;
        // One gain can skip levels, so every level up to the new one is marked: going from 2 to 5
        // also marks 3 and 4, whose diamonds would otherwise stay locked.
        for (var level = 0; level <= currentLevel; level++) SaveReached(level);
        if (currentLevel >= 5 && !Player.staffSalaryChk) SalaryNotice();
        FillBox(popup.OldBox, last);
        FillBox(popup.NewBox, now);
        popup.ExitButton.Active = false;
        _showDirection = currentLevel >= lastLevel;
        popup.Title.Text = Text(_showDirection ? "FAMOUS_UP" : "FAMOUS_DOWN");
        popup.Ment.Text = Text(_showDirection ? "FAMOUSE_UP_MENT" : "FAMOUSE_DOWN_MENT");
        // The higher level always ends on top. On a rise the old box waits at 120 and the new one
        // slides up to -130; on a drop the old box sits at -130 and the new one slides down to
        // 120.
        popup.OldBox.Root.Position2 = new Vector2(0, _showDirection ? 120 : -130);
        popup.Mascot.Frame = GrowthArtKeys.MascotIdle;
        popup.DirectionIcon.Rotation = 0f;
        _sound.ClickSOund(_showDirection ? ClickSound.FameUp : ClickSound.FameDown);
        if (popup.MoveTween != null)
        {
            popup.MoveTween.From = new Vector4(0, 0, 0, 0);
            popup.MoveTween.To = new Vector4(0, _showDirection ? -130 : 120, 0, 0);
            popup.MoveTween.Finished = ShowFamouseChange;
            popup.MoveTween.Restart();
        }
        _ui.OpenFamouseLevelChangePopup();
    }

    /// <summary>Marks a level reached in the title list and the record; a later drop never un-marks it.</summary>
    private void SaveReached(int level)
    {
        if (EntryOf(level) is { } entry)
        {
            entry.SaveFamousObj(true);
            return;
        }
        // Without a title entry the record is written directly, and storing it back matters when
        // the level had no record yet.
        var saved = Player._famousDataList.GetValueOrDefault(level, new FamousData { type = level });
        saved.achieve = true;
        Player._famousDataList[level] = saved;
    }

    private void SalaryNotice()
    {
        _ui.NoticePopupOpen(0, Text("UI_TITLE_242"), _ui, "CloseAllNoticePopup", 0);
        // The saved flag makes this a one-time notice, even if the player drops below level 5 and
        // climbs back.
        Player.staffSalaryChk = true;
        _gameData.SaveData();
    }

    private void FillBox(FameGradeBox box, FameData row)
    {
        box.Title.Text = Text(row.fameTitleCode);
        // Shows the table's plain interval, without the spawner's factors that the client-interval
        // readout applies, so the two can differ.
        box.Interval.Text = Seconds(row.clientCome);
        box.Price.Text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", row.sellPrice);
    }

    /// <summary>Second stage, when the new level's box has slid into place: the reaction and the close timer.</summary>
    public void ShowFamouseChange()
    {
        var popup = View.LevelPopup;
        popup.DirectionIcon.Rotation = _showDirection ? 180f : 0f;
        popup.Mascot.Frame = _showDirection ? GrowthArtKeys.MascotHappy : GrowthArtKeys.MascotAngry;
        popup.ExitButton.Active = true;
        popup.TimerObj.Active = true;
        timerStart = true;
        timer = 0f;
    }

    public void CallChangeFamousLevel() => ChangeFamousLevel(famousLevelTempLast, famousLevelTemp);

    private void UpdateLevelPopupTimer()
    {
        if (!timerStart || facebookUpload) return;
        if (LevelPanelClosed())
        {
            // Closed another way (its close button, the back key): the timer must not close a later panel.
            FamouseGradeChk();
            ResetTimer();
            return;
        }
        // Uses unscaled time, like the slide, so the popup still closes by itself when game time
        // is slowed or stopped.
        timer += _gameData.Engine.Clock.UnscaledDelta;
        View.LevelPopup.TimerGauge.FillAmount = Math.Clamp(timer / Values.timerLimit, 0f, 1f);
        if (timer > Values.timerLimit) CloseLevelPopup();
    }

    /// <summary>The exit button and the auto-close both end here.</summary>
    public void CloseLevelPopup()
    {
        _ui.CloseAllPopup();
        FamouseGradeChk();
        ResetTimer();
    }

    private bool LevelPanelClosed()
    {
        // A panel that is still active but already leaving counts as closed, so the timer cannot
        // close it a second time.
        var panel = _ui.Panel(PanelId.FameLevelChange);
        return !panel.Node.Active || panel.Leaving;
    }

    public void ResetTimer()
    {
        View.LevelPopup.TimerObj.Active = false;
        timer = 0f;
        timerStart = false;
    }

    public void EndUpload()
    {
        facebookUpload = false;
        // Puts the timer right at its limit; since closing needs a value above it, the next update
        // with any time elapsed closes the popup, provided the timer was started.
        timer = Values.timerLimit;
    }
}
