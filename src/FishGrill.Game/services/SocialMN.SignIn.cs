using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

// Signing in: silently at start-up, explicitly (asking the player) when an operation needs a signed-in player.
public sealed partial class SocialMN
{
    /// <summary>The operations an explicit sign-in may run again once it succeeded.</summary>
    private static readonly HashSet<string> Resumable =
        [nameof(ShowLeaderBoard), nameof(ShowAchievements), nameof(CloudLoadProcess), nameof(CloudSaveUse)];

    /// <summary>The popup that asks a first-time player for the name of the profile.</summary>
    public Node _signInPopup = new("SignInPopup") { Active = false };
    public TextInput _nameInput = new("SignInName", 34f);

    /// <summary>Start-up, once per process: a silent sign-in, then the cloud status.</summary>
    public void SocialChk()
    {
        Log.LogInformation("Cloud save in use: {CloudSaveUse}", Player._cloudSaveUse);
        _signIn.SignInSilently(ProcessAuthentication);
    }

    public void ProcessAuthentication(bool success)
    {
        _socialLogin = success;
        if (success) Player.facebookLogin = true;
        Log.LogInformation("ProcessAuthentication {Success}", success);
        CloudStatusRead();
    }

    /// <summary>Asks the player to sign in; <paramref name="method"/> runs again once that succeeded.</summary>
    public void SocialChkLocalStart(string method)
    {
        if (OneStore) return;
        _gameData.Engine.Clock.TimeScale = 0f;
        _targetMethod = method;
        UI.NoticePopupOpen(1, Text("SOCIAL_USE_CHK"), this, nameof(SocialChkLocal), 0);
    }

    /// <summary>The player agreed: a first-time player names the profile, a known one is signed in at once.</summary>
    public void SocialChkLocal()
    {
        if (OneStore) return;
        UI.CloseAllNoticePopup();
        if (!_signIn.NeedsName)
        {
            SignInAs("");
            return;
        }
        _gameData.Engine.Clock.TimeScale = 0f;
        var suggested = string.IsNullOrWhiteSpace(Player._nickName) ? Text("RANK_DEFAULT_NAME") : Player._nickName;
        _nameInput.Text = LocalProfileSignIn.CleanName(suggested, Values.playerNameMaxLength);
        _nameInput.Placeholder = Text("SIGN_IN_NAME_HINT");
        _nameInput.Focused = true;
        _signInPopup.Active = true;
        _signInPopup.SetAsLastSibling();
    }

    /// <summary>The name popup's confirm button; an empty name is asked for again.</summary>
    public void SignInWithName()
    {
        if (LocalProfileSignIn.CleanName(_nameInput.Text, Values.playerNameMaxLength).Length == 0)
        {
            _nameInput.Focused = true;
            return;
        }
        _signInPopup.Active = false;
        SignInAs(_nameInput.Text);
    }

    public void CancelSignIn()
    {
        _signInPopup.Active = false;
        ProcessAuthForLocal(false);
    }

    private void SignInAs(string name)
    {
        _loadingCover.LoadingOnOff(true);
        _signIn.SignIn(name, ProcessAuthForLocal);
    }

    public void ProcessAuthForLocal(bool success)
    {
        _loadingCover.LoadingOnOff(false);
        _socialLogin = success;
        if (!success)
        {
            _targetMethod = "";
            UI.NoticePopupOpen(0, Text("CLOUD_SAVE_FAIL"), null, UIMN.DefaultNoticeAction, 1);
            return;
        }
        UI.NoticePopupOpen(0, Build("CLOUD_SAVE_SUCCESS", PlayerName), this, nameof(ProcessAuthForLocalDone));
        Player._platformSocialChk = true;
        // The sign-in achievement's flag: the achievement check reads it at the next save tick.
        Player.facebookLogin = true;
        _gameData.SaveData();
        CloudStatusRead();
    }

    /// <summary>After the sign-in's notice: the operation that asked for it runs again.</summary>
    public void ProcessAuthForLocalDone()
    {
        UI.CloseAllNoticePopup();
        var method = _targetMethod;
        _targetMethod = "";
        if (Resumable.Contains(method)) Actions.Invoke(method);
    }
}
