using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Persistence;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

// The cloud slot: its status, the options switch, uploads at the save cadence and downloads on request.
public sealed partial class SocialMN
{
    /// <summary>Settings key: the last-modified ticks of a cloud copy the player chose not to take.</summary>
    public const string DeclinedCopyKey = "CloudCopyDeclined";

    /// <summary>The bytes of the upload in progress.</summary>
    public byte[]? _saveByteData;
    /// <summary>A commit to the slot is in progress; an upload meanwhile is dropped.</summary>
    public bool _saveUse;
    private int _commitNumber;
    private float _commitSeconds;
    /// <summary>A download the player asked for holds the game until its answer comes, or until it is given up.</summary>
    private bool _downloading;
    private int _downloadNumber;
    private float _downloadSeconds;
    /// <summary>The slot holds a copy with more play time than this device's: the player is asked which to keep.</summary>
    private bool _newerCopyWaiting;
    /// <summary>When and where the copy last read from the slot was written.</summary>
    private DateTime _copyModified;
    private string _copyDevice = "";

    private string SlotName => Values.cloudSlotName;

    /// <summary>A date-time of the platform's clock as the player's local time.</summary>
    public static string LocalTimeText(DateTime utc) =>
        DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>Only tells whether the slot holds a copy and when it was written; nothing is adopted here.</summary>
    public void CloudStatusRead()
    {
        if (!SignedIn)
        {
            Player._cloudSaveMsg = Text("SOCIAL_USE_FAIL");
            CloudSaveInfo();
            return;
        }
        Log.LogInformation("Cloud data load start...");
        CloudSlot.Open(SlotName, copy =>
        {
            Player._cloudSaveMsg = copy.Status switch
            {
                CloudStatus.Failed => Text("CLOUD_DATA_NOT_EXIST"),
                CloudStatus.Empty => Text("CLOUD_SAVEDATA_NOT_EXIST"),
                _ => Build("CLOUD_DATA_EXIST", StoreModifiedTime(copy)),
            };
            if (copy.Status == CloudStatus.Ok) NoteNewerCopy(copy);
            CloudSaveInfo();
        });
    }

    /// <summary>The options switch: off at once; on after the player has seen what the slot holds.</summary>
    public void CloudSaveUse()
    {
        if (Player._cloudSaveUse)
        {
            Player._cloudSaveUse = false;
            UI.NoticePopupOpen(0, Text("CLOUD_STATE_STOP"));
            _gameData.SaveData();
        }
        else if (SignedIn) UI.NoticePopupOpen(1, Build("CLOUD_LOAD_CONFIRM", Player._cloudSaveMsg), this, nameof(CloudSaveStartOK), 0);
        else SocialChkLocalStart(nameof(CloudSaveUse));
        CloudSaveInfo();
    }

    /// <summary>The cloud save is switched on; the save that follows uploads at once.</summary>
    public void CloudSaveStartOK()
    {
        _gameData._cloudSaveNum = 0;
        Player._cloudSaveUse = true;
        UI.CloseAllNoticePopup();
        CloudSaveInfo();
        _gameData.SaveData();
    }

    /// <summary>The two labels of the options: the switch's state (blinking red while on) and the slot's status.</summary>
    public void CloudSaveInfo()
    {
        var labels = UI._labelList;
        var state = labels[LabelSlot.CloudState];
        var on = Player._cloudSaveUse;
        state.Text = Text(on ? "DATA_SAVE_NOW_USE" : "CLOUD_STATE_USE");
        state.Color = on ? StateOn : Rgba.White;
        state.Outline = on ? Rgba.White : Widgets.Ink;
        state.Alpha = 1f;
        if (_cloudStateBlink != null)
        {
            if (on) _cloudStateBlink.PlayForward();
            else _cloudStateBlink.Enabled = false;
        }
        labels[LabelSlot.CloudMessage].Text = Player._cloudSaveMsg.Length > 0 ? Player._cloudSaveMsg : Text("CLOUD_STATE_NOTUSE");
        UIMN.ListOrder(_cloudSwitch, on ? 0 : 1);
    }

    /// <summary>The switch's two faces: 0 on, 1 off.</summary>
    public List<Node> _cloudSwitch = new();

    /// <summary>The save cadence's upload of the current record. Signed out, nothing is sent.</summary>
    public void CloudUpload()
    {
        if (!SignedIn || OneStore) return;
        if (_saveUse)
        {
            // Dropped: the next upload of the cadence carries the newer record.
            Log.LogWarning("{Message}", Text("CLOUD_SAVE_FAIL_NET"));
            return;
        }
        var bytes = RecordSerializer.Serialize(Player);
        _saveByteData = bytes;
        CloudSlot.Open(SlotName, copy => AfterUploadOpen(copy, bytes));
    }

    private void AfterUploadOpen(CloudCopy copy, byte[] bytes)
    {
        if (copy.Status == CloudStatus.Failed)
        {
            Log.LogWarning("{Message}", Text("CLOUD_SAVE_FAIL_NET"));
            Log.LogWarning("save error... ({Problem})", copy.Problem);
            return;
        }
        if (copy.Status == CloudStatus.Ok && NoteNewerCopy(copy, uploading: true))
        {
            Log.LogWarning("The cloud copy holds more play time than this device's; it is not overwritten until the player chooses");
            return;
        }
        if (bytes.Length == 0 || _saveUse)
        {
            Log.LogWarning("{Message}", Text("CLOUD_SAVE_FAIL_NET"));
            return;
        }
        Commit(bytes);
    }

    private void Commit(byte[] bytes)
    {
        _saveUse = true;
        var number = ++_commitNumber;
        _commitSeconds = 0f;
        var now = _gameData.Engine.Platform.UtcNow;
        var metadata = new CloudMetadata(Player._totalPlayTime, now, "Saved game at " + LocalTimeText(now), _gameData.Engine.Platform.DeviceName);
        Log.LogInformation("save succesing...");
        CloudSlot.Commit(SlotName, bytes, metadata, result =>
        {
            // An answer after the time-out belongs to a commit already given up.
            if (number != _commitNumber) return;
            _saveUse = false;
            _saveByteData = null;
            if (!result.Success)
            {
                Log.LogWarning("save error... ({Problem})", result.Problem);
                return;
            }
            Log.LogInformation("save file success");
            Player._cloudSaveMsg = Build("CLOUD_LOAD_DATA", LocalTimeText((result.Metadata ?? metadata).ModifiedUtc));
            CloudSaveInfo();
        });
    }

    /// <summary>Per frame, in real time: a commit or a download that never answered is given up, and a newer cloud copy is offered.</summary>
    public void Update(float realDelta)
    {
        if (_saveUse)
        {
            _commitSeconds += realDelta;
            if (_commitSeconds > Values.cloudAnswerSeconds)
            {
                _commitNumber++;
                _saveUse = false;
                _saveByteData = null;
                Log.LogWarning("save error... (the cloud did not answer in {Seconds} s)", Values.cloudAnswerSeconds);
            }
        }
        if (_downloading)
        {
            _downloadSeconds += realDelta;
            if (_downloadSeconds > Values.cloudAnswerSeconds) GiveUpDownload();
        }
        if (_newerCopyWaiting && CanOffer())
        {
            _newerCopyWaiting = false;
            OfferNewerCopy();
        }
    }

    /// <summary>The normal game runs and nothing else asks the player anything.</summary>
    private bool CanOffer() =>
        _gameData.Running && !_gameData._isNowTutorial && !UI._popupState && !UI._noticePopupState
        && _gameData.Engine.Clock.TimeScale > 0f && !_cloudChoicePopup.Active;

    private void OfferNewerCopy()
    {
        CloudSlot.Open(SlotName, copy =>
        {
            if (copy.Status != CloudStatus.Ok || !NoteNewerCopy(copy)) return;
            _newerCopyWaiting = false;
            StoreModifiedTime(copy);
            _gameData.ConfirmCloudData(copy.Data);
        });
    }

    /// <summary>
    /// Notes a copy with more play time than this device's record that the player has not turned down; true for such
    /// a copy.
    /// </summary>
    private bool NoteNewerCopy(CloudCopy copy, bool uploading = false)
    {
        var record = RecordSerializer.TryDeserialize(copy.Data, out _);
        var modified = copy.Metadata?.ModifiedUtc ?? default;
        var more = record != null && record._totalPlayTime > Player._totalPlayTime;
        // Turning a copy down only stops it being offered at launch: an upload that would replace it asks again.
        if (more && uploading) _gameData.Engine.Settings.DeleteKey(DeclinedCopyKey);
        var newer = more && _gameData.Engine.Settings.GetString(DeclinedCopyKey) != modified.Ticks.ToString(CultureInfo.InvariantCulture);
        if (newer) _newerCopyWaiting = true;
        return newer;
    }

    private string StoreModifiedTime(CloudCopy copy)
    {
        _copyModified = copy.Metadata?.ModifiedUtc ?? default;
        _copyDevice = copy.Metadata?.Device ?? "";
        _gameData._saveFileDataLog = copy.Metadata != null ? LocalTimeText(_copyModified) : "";
        return _gameData._saveFileDataLog;
    }

    /// <summary>Asks first, then downloads the slot's copy and offers it.</summary>
    public void CloudLoadFile() => UI.NoticePopupOpen(1, Text("CLOUD_LOAD"), this, nameof(CloudLoadProcess), 0);

    public void CloudLoadProcess()
    {
        UI.CloseAllNoticePopup();
        if (!SignedIn)
        {
            SocialChkLocalStart(nameof(CloudLoadProcess));
            return;
        }
        if (OneStore) return;
        _gameData.Engine.Clock.TimeScale = 0f;
        Log.LogInformation("Cloud data load start...");
        _loadingCover.LoadingOnOff(true);
        _downloading = true;
        _downloadSeconds = 0f;
        var number = ++_downloadNumber;
        CloudSlot.Open(SlotName, copy =>
        {
            // An answer after the time-out belongs to a download already given up.
            if (number != _downloadNumber) return;
            _downloading = false;
            AfterDownload(copy);
        });
    }

    /// <summary>The cloud never answered: the game is given back and the player told, as for a slot that cannot be reached.</summary>
    private void GiveUpDownload()
    {
        _downloading = false;
        _downloadNumber++;
        Log.LogWarning("Cloud download did not answer in {Seconds} s; it is given up", Values.cloudAnswerSeconds);
        ResumeAfterDownload();
        UI.NoticePopupOpen(0, Text("CLOUD_SERVER_CONNTECT_FAIL"), null, UIMN.DefaultNoticeAction, 1);
    }

    private void AfterDownload(CloudCopy copy)
    {
        if (copy.Status == CloudStatus.Failed)
        {
            ResumeAfterDownload();
            Log.LogWarning("Cloud slot could not be opened: {Problem}", copy.Problem);
            UI.NoticePopupOpen(0, Text("CLOUD_SERVER_CONNTECT_FAIL"), null, UIMN.DefaultNoticeAction, 1);
            return;
        }
        Log.LogInformation("클라우드 서버 접속에 성공하였습니다..");
        StoreModifiedTime(copy);
        if (copy.Status == CloudStatus.Ok)
        {
            _gameData.ConfirmCloudData(copy.Data);
            return;
        }
        ResumeAfterDownload();
        UI.NoticePopupOpen(0, Text("CLOUD_DATA_NOT_VALID"), null, UIMN.DefaultNoticeAction, 1);
    }

    private void ResumeAfterDownload()
    {
        _loadingCover.LoadingOnOff(false);
        UI.ResumeWhenNothingModal();
    }
}
