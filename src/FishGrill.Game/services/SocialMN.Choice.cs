using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;

namespace FishGrill.Game.Services;

// Which copy to keep: the cloud's and this device's side by side, the player decides.
public sealed partial class SocialMN
{
    public Node _cloudChoicePopup = new("CloudChoicePopup") { Active = false };
    public Label _choiceHeading = new("CloudChoiceHeading");
    public Label _cloudCopyText = new("CloudCopyText");
    public Label _localCopyText = new("LocalCopyText");
    public Label _cloudCopyDevice = new("CloudCopyDevice");
    public Label _localCopyDevice = new("LocalCopyDevice");
    /// <summary>What each choice replaces, with both copies' play time.</summary>
    public Label _choiceConsequence = new("CloudChoiceConsequence");

    /// <summary>Shows both summaries; keeping the cloud's copy adopts it at the next launch, keeping this device's may overwrite the cloud's.</summary>
    public void AskWhichCopy(PlayerData cloud)
    {
        var newer = cloud._totalPlayTime > Player._totalPlayTime;
        _choiceHeading.Text = Text(newer ? "CLOUD_CHOICE_NEWER" : "CLOUD_CHOICE_OLDER");
        // Only a cloud copy with more play time can replace this device's, and only then can this device's replace it.
        _choiceConsequence.Text = !newer ? ""
            : Build(KeepingLocalReplacesCloud ? "CLOUD_CHOICE_REPLACES_BOTH" : "CLOUD_CHOICE_REPLACES_LOCAL", PlayTime(cloud), PlayTime(Player));
        _cloudCopyText.Text = Summary(cloud, _gameData._saveFileDataLog);
        _cloudCopyDevice.Text = Build("CLOUD_COPY_DEVICE", _copyDevice);
        var localSaved = Player._lastPlayTime > 0 ? LocalTimeText(new DateTime(Player._lastPlayTime, DateTimeKind.Utc)) : "-";
        _localCopyText.Text = Summary(Player, localSaved);
        _localCopyDevice.Text = Build("CLOUD_COPY_DEVICE", _gameData.Engine.Platform.DeviceName);
        _gameData.Engine.Clock.TimeScale = 0f;
        _cloudChoicePopup.Active = true;
        _cloudChoicePopup.SetAsLastSibling();
    }

    /// <summary>Saved time, play time, gold, fame title and diamonds of one copy, built without trusting the text's braces.</summary>
    private string Summary(PlayerData copy, string saved)
    {
        var title = _gameData._fameDataDic.TryGetValue(copy.playerFameLevel, out var fame) ? Text(fame.fameTitleCode) : "";
        return Build("UI_TITLE_351", saved, _gameData.Numbers.OneDecimal(copy._totalPlayTime),
            _gameData.Numbers.Whole(copy.gold), title, _gameData.Numbers.Whole(copy.diamond));
    }

    private string PlayTime(PlayerData copy) => _gameData.Numbers.OneDecimal(copy._totalPlayTime);

    private bool CloudIsNewer => _gameData._tmpCloudData is { } cloud && cloud._totalPlayTime > Player._totalPlayTime;

    /// <summary>Keeping this device's copy uploads it over the cloud's at once.</summary>
    private bool KeepingLocalReplacesCloud => Player._cloudSaveUse && SignedIn && !OneStore && !_saveUse;

    /// <summary>Asks first when this device's copy would be replaced; the choice stays open until the player confirms.</summary>
    public void KeepCloudCopy()
    {
        if (!CloudIsNewer)
        {
            ConfirmKeepCloudCopy();
            return;
        }
        var text = Build("CLOUD_CONFIRM_KEEP_CLOUD", PlayTime(_gameData._tmpCloudData!), PlayTime(Player));
        UI.NoticePopupOpen(1, text, this, nameof(ConfirmKeepCloudCopy), 0);
    }

    public void ConfirmKeepCloudCopy()
    {
        _cloudChoicePopup.Active = false;
        _gm.LoadCloudSave();
    }

    /// <summary>Asks first when the cloud's copy would be replaced; otherwise this device's progress simply stays.</summary>
    public void KeepLocalCopy()
    {
        if (!CloudIsNewer || !KeepingLocalReplacesCloud)
        {
            ConfirmKeepLocalCopy();
            return;
        }
        var text = Build("CLOUD_CONFIRM_KEEP_LOCAL", PlayTime(_gameData._tmpCloudData!), PlayTime(Player));
        UI.NoticePopupOpen(1, text, this, nameof(ConfirmKeepLocalCopy), 0);
    }

    /// <summary>
    /// This device's progress stays. A newer cloud copy is then replaced by it when the cloud save is on, or else not
    /// offered again.
    /// </summary>
    public void ConfirmKeepLocalCopy()
    {
        if (UI._noticePopupState) UI.CloseAllNoticePopup();
        _cloudChoicePopup.Active = false;
        var cloud = _gameData._tmpCloudData;
        _gameData._tmpCloudData = null;
        if (cloud != null && cloud._totalPlayTime > Player._totalPlayTime)
        {
            if (KeepingLocalReplacesCloud) Commit(RecordSerializer.Serialize(Player));
            else _gameData.Engine.Settings.SetString(DeclinedCopyKey, _copyModified.Ticks.ToString(CultureInfo.InvariantCulture));
        }
        _ui.ResumeWhenNothingModal();
    }
}
