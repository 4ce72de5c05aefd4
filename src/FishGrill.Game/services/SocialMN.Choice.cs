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

    /// <summary>Shows both summaries; keeping the cloud's copy adopts it at the next launch, keeping this device's may overwrite the cloud's.</summary>
    public void AskWhichCopy(PlayerData cloud)
    {
        var newer = cloud._totalPlayTime > Player._totalPlayTime;
        _choiceHeading.Text = Text(newer ? "CLOUD_CHOICE_NEWER" : "CLOUD_CHOICE_OLDER");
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
        return Build("UI_TITLE_351", saved, copy._totalPlayTime.ToString("N1", CultureInfo.InvariantCulture),
            copy.gold.ToString("#,0", CultureInfo.InvariantCulture), title, copy.diamond.ToString("#,0", CultureInfo.InvariantCulture));
    }

    public void KeepCloudCopy()
    {
        _cloudChoicePopup.Active = false;
        _gameData._gm.LoadCloudSave();
    }

    /// <summary>
    /// This device's progress stays. A newer cloud copy is then replaced by it when the cloud save is on, or else not
    /// offered again.
    /// </summary>
    public void KeepLocalCopy()
    {
        _cloudChoicePopup.Active = false;
        var cloud = _gameData._tmpCloudData;
        _gameData._tmpCloudData = null;
        if (cloud != null && cloud._totalPlayTime > Player._totalPlayTime)
        {
            if (Player._cloudSaveUse && SignedIn && !OneStore && !_saveUse) Commit(RecordSerializer.Serialize(Player));
            else _gameData.Engine.Settings.SetString(DeclinedCopyKey, _copyModified.Ticks.ToString(CultureInfo.InvariantCulture));
        }
        _gameData._uiMN.ResumeWhenNothingModal();
    }
}
