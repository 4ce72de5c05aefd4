using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.UI;

/// <summary>
/// The intro shown before the game: the logo, and on the very first launch a five-caption story. It settles
/// the language before the game reads it, then starts the game's start-up sequence.
/// </summary>
public sealed class IntroMN : IActionTarget
{
    public const int logo = 0, s1 = 1, s2 = 2, s3 = 3, s4 = 4, s5 = 5, waitChange = 6, ended = 7;
    public const string FirstKey = "First";
    public const string LanguageKey = GM.LanguageKey;
    public const string MusicName = "intro";
    /// <summary>Caption keys of labels 0..4: the third and fourth captions swap places in the story.</summary>
    private static readonly string[] CaptionKeys = ["INTRO_MENT_0", "INTRO_MENT_1", "INTRO_MENT_3", "INTRO_MENT_2", "INTRO_MENT_4"];

    private readonly GameData _gameData;
    private readonly BackKeyMN _backKey;
    private readonly LoadingMN _loading;
    private readonly GM _gm;
    private readonly LoadingSceneValues _values;
    private float _logoTimer;
    private float _endTimer;

    public IntroMN(GameData gameData, BackKeyMN backKey, LoadingMN loading, GM gm)
    {
        _gameData = gameData;
        _backKey = backKey;
        _loading = loading;
        _gm = gm;
        _values = gameData.Scene.Loading;
        _introTimerLimit = _values._introTimerLimit;
        _introChangeTime = _values.introChangeTime;
    }

    public ActionTable Actions { get; } = new();

    public int _introState = logo;
    public int currentIntro;
    public bool firstChk;
    public List<float> _introTimerLimit;
    public float _introTimer;
    public float _introChnageTimer;
    public float _introChangeTime;

    // Display objects bound when the scene is built.
    public Node _root = null!;
    public Sprite _introChnage = null!;
    public List<Node> _introAnim = new();
    public List<Label> _ment = new();
    public Node _logoAnim = null!;
    public List<Node> _logdingPanel = new();
    public Node _skipBtn = null!;
    public Node _allSkipBtn = null!;
    public Node _introBlock = null!;
    public Label _languageLabel = null!;
    /// <summary>Starts the fourth picture's own motion (the guardian's glow and the drifting clouds).</summary>
    public Action _startFourthPicture = () => { };

    /// <summary>Settles the language, fills the captions and shows the logo.</summary>
    public void Start()
    {
        var settings = _gameData.Engine.Settings;
        var language = IntroLanguage();
        _gameData.Engine.Localization.SetLanguage(language);
        for (var i = 0; i < _ment.Count; i++) _ment[i].Text = Text(CaptionKeys[i]);
        settings.SetString(LanguageKey, language);
        _gameData.Log.LogInformation("Now Language : {Language}", language);
        ShowCurrentLanguage();
        _logdingPanel[0].Active = true;
        _logdingPanel[1].Active = false;
        _logoAnim.Active = true;
        _introState = logo;
        // The story counts as seen only once it has ended (see EndIntro): closing the window during it shows it again.
        firstChk = !settings.HasKey(FirstKey);
    }

    private string IntroLanguage()
    {
        var stored = _gameData.Engine.Settings.GetString(LanguageKey);
        if (GM.IsGameLanguage(stored)) return stored;
        var system = _gameData.Engine.Platform.SystemLanguage;
        return GM.IsGameLanguage(system) ? system : "English";
    }

    public void ShowCurrentLanguage() => _languageLabel.Text = Text("GAME_TITLE");

    /// <summary>One frame on scaled time.</summary>
    public void Update()
    {
        var dt = _gameData.Engine.Clock.Delta;
        switch (_introState)
        {
            case logo:
                _logoTimer += dt;
                if (_logoTimer >= (firstChk ? _values.logoTime : _values.returningLogoTime)) LogoEnd();
                break;
            case s1: Caption(dt, _introTimerLimit[0], Change); break;
            case s2: Caption(dt, _introTimerLimit[1], Change); break;
            case s3: Caption(dt, _introTimerLimit[2], ChangeWithoutFade); break;
            case s4: Caption(dt, _introTimerLimit[2], Change); break;
            case s5: Caption(dt, _introTimerLimit[2], EndIntro); break;
            case waitChange: WaitChange(dt); break;
            case ended: EndPanel(dt); break;
        }
    }

    /// <summary>The logo has played: the story on a first launch, the game otherwise.</summary>
    public void LogoEnd()
    {
        if (!firstChk)
        {
            EndIntro();
            return;
        }
        _gameData.Engine.Sound.PlayMusic(MusicName);
        _logoAnim.Active = false;
        _logdingPanel[0].Active = false;
        _logdingPanel[1].Active = true;
        currentIntro = 0;
        _introAnim[0].Active = true;
        ShowCaption(0);
        _introState = s1;
        _backKey.Intro();
    }

    /// <summary>"Skip": on to the next caption at once (the last one ends the story); "Skip all" ends it.</summary>
    public void SkipCaption()
    {
        switch (_introState)
        {
            case s1 or s2 or s3 or s4 or s5: _introTimer = float.MaxValue; break;
            case waitChange: _introChnageTimer = _introChangeTime; break;
        }
    }

    private void Caption(float dt, float limit, Action next)
    {
        _introTimer += dt;
        FadeCaption(currentIntro, Math.Min(1f, _introTimer / 0.5f));
        if (_introTimer >= limit) next();
    }

    private void Change()
    {
        _ment[currentIntro].Alpha = 0f;
        BeginChange();
    }

    /// <summary>The third caption gives way without fading out: the next picture lays over it.</summary>
    private void ChangeWithoutFade() => BeginChange();

    private void BeginChange()
    {
        _introTimer = 0f;
        _introChnageTimer = 0f;
        _introState = waitChange;
    }

    private void WaitChange(float dt)
    {
        _introChnageTimer += dt;
        var t = _introChnageTimer / _introChangeTime;
        _introChnage.Alpha = 1f - Math.Abs(2f * Math.Min(t, 1f) - 1f);
        if (t >= 0.4f && t <= 0.5f) SwapPictures(currentIntro);
        if (t <= 1f) return;
        _introChnage.Alpha = 0f;
        SwapPictures(currentIntro);
        NextCaption();
    }

    private void SwapPictures(int index)
    {
        switch (index)
        {
            case 0: _introAnim[0].Active = false; _introAnim[1].Active = true; break;
            case 1: _introAnim[1].Active = false; _introAnim[2].Active = true; break;
            case 2: _introAnim[3].Active = true; break;
            case 3: _introAnim[2].Active = false; _introAnim[4].Active = true; break;
        }
    }

    private void NextCaption()
    {
        if (currentIntro >= _ment.Count - 1)
        {
            EndIntro();
            return;
        }
        if (currentIntro == 2) _startFourthPicture();
        ShowCaption(currentIntro + 1);
        _introState = s2 + currentIntro - 1;
    }

    private void ShowCaption(int index)
    {
        foreach (var caption in _ment) caption.Active = false;
        currentIntro = index;
        _ment[index].Active = true;
        _ment[index].Alpha = 0f;
        _introTimer = 0f;
    }

    private void FadeCaption(int index, float alpha) => _ment[index].Alpha = alpha;

    /// <summary>Ends the story (or the logo): the end panel covers the screen and the game loads.</summary>
    public void EndIntro()
    {
        if (_introState == ended) return;
        _skipBtn.Active = false;
        _allSkipBtn.Active = false;
        _introBlock.Active = true;
        if (firstChk)
        {
            _gameData.Engine.Sound.StopMusic();
            _gameData.Engine.Settings.SetString(FirstKey, "True");
            _backKey.Normal();
        }
        _introState = ended;
        _endTimer = 0f;
    }

    private void EndPanel(float dt)
    {
        if (!_root.Active) return;
        _endTimer += dt;
        _introBlock.Alpha = Math.Min(1f, _endTimer / _values.introEndTime);
        if (_endTimer >= _values.introEndTime) LoadGame();
    }

    /// <summary>Hands over to the game: the intro disappears and the start-up sequence begins.</summary>
    public void LoadGame()
    {
        _root.Active = false;
        _loading.EnableUpdate();
        _gm.Start();
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
