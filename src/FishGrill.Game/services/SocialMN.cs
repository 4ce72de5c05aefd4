using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// The game's side of the game-services platform: sign-in, the leaderboard, the achievements, the cloud slot with its options switch
/// and status texts, the support mail and the maker's page. Everything is optional for play: signed out, every
/// platform call is skipped.
/// </summary>
public sealed partial class SocialMN : IActionTarget
{
    private static readonly Rgba StateOn = new(1f, 0f, 0f, 1f);

    private readonly GameData _gameData;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly LoadingDelay _loadingCover;
    private readonly LocalizationBuilder _texts;
    private readonly IPlayerSignIn _signIn;

    public SocialMN(GameData gameData, GM gm, UIMN ui, LoadingDelay loadingCover, LocalizationBuilder texts, IPlayerSignIn signIn, ICloudSaveSlot cloudSlot,
        ILeaderboard leaderboard, IAchievementService achievements)
    {
        _gameData = gameData;
        (_gm, _ui, _loadingCover, _texts) = (gm, ui, loadingCover, texts);
        _signIn = signIn;
        CloudSlot = cloudSlot;
        Leaderboard = leaderboard;
        Achievements = achievements;
    }

    public ActionTable Actions { get; } = new();

    public ICloudSaveSlot CloudSlot { get; }
    public ILeaderboard Leaderboard { get; }
    public IAchievementService Achievements { get; }

    /// <summary>Reports a claimed achievement as complete; signed out, or in builds without the game services, nothing is sent.</summary>
    public void AchievementsRecord(string code)
    {
        if (SignedIn && !OneStore) Achievements.Report(code);
    }

    public IReadOnlyList<string> _leaderBoardAndroid => Values._leaderBoardAndroid;
    public string _facebookURL => Values._facebookURL;
    public string _tweeterURL => Values._tweeterURL;
    public string _makerUrl => Values._makerUrl;
    /// <summary>The outcome of the start-up sign-in.</summary>
    public bool _socialLogin;
    /// <summary>The operation to run again once an explicit sign-in succeeded; empty when none.</summary>
    public string _targetMethod = "";
    /// <summary>The blinking fade of the cloud switch's label while the cloud save is on.</summary>
    public Tween? _cloudStateBlink;

    public bool SignedIn => _signIn.IsSignedIn;
    public string PlayerName => _signIn.PlayerName;

    /// <summary>Store builds without the game-services platform.</summary>
    private bool OneStore => _gameData.Scene.Ui._oneStore;
    private PlayerData Player => _gameData._playerData;
    private UIMN UI => _ui;
    private ServicesSceneValues Values => _gameData.Scene.Services;
    private ILogger Log => _gameData.Log;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private string Build(string key, params string[] parameters) => _texts.SentenceBuild(Text(key), parameters);

    /// <summary>Reports a new highest gold, under the player's name and with the fame level it was reached at.</summary>
    public void UpdateLeaderBoard(long score)
    {
        if (!SignedIn || OneStore) return;
        var player = _gameData._playerData;
        var name = !string.IsNullOrWhiteSpace(player._nickName) ? player._nickName
            : PlayerName.Length > 0 ? PlayerName : Text("RANK_DEFAULT_NAME");
        Leaderboard.ReportScore(name, score, player.playerFameLevel);
        Log.LogInformation("Update Score Success");
    }

    /// <summary>The ranking; signed out, the player is asked to sign in first.</summary>
    public void ShowLeaderBoard()
    {
        if (!SignedIn)
        {
            SocialChkLocalStart(nameof(ShowLeaderBoard));
            return;
        }
        if (OneStore) return;
        Log.LogInformation("Leaderboard {Board}", _leaderBoardAndroid[0]);
        UI.OpenRankList();
    }

    /// <summary>The achievements; signed out, the player is asked to sign in first.</summary>
    public void ShowAchievements()
    {
        if (!SignedIn)
        {
            SocialChkLocalStart(nameof(ShowAchievements));
            return;
        }
        if (!OneStore) UI.OpenAchievementPopup();
    }
}
