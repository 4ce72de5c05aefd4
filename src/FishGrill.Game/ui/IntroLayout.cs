/*
 * Creates the intro's nodes and hands them to IntroMN, which then fills, switches and fades them
 * frame by frame. Build has to run before IntroMN.Start, because Start writes the captions and
 * switches the panels through the lists filled here. IntroMN reads those lists by position, so the
 * order of adding matters. LogoScreen stands apart: it makes a still logo through the same
 * AddLogoPanel and touches no IntroMN state.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Builds the intro on top of everything: the logo panel and the story panel with its five pictures.</summary>
public sealed class IntroLayout
{
    private static readonly Rgba Ink = Rgba.FromHex("#2a1d12");
    /// <summary>The logo's size as it appears; it grows to full size.</summary>
    private static readonly Vector2 LogoStartScale = new(0.85f, 0.85f);
    private readonly GameData _gameData;
    private readonly GM _gm;
    private readonly IntroMN _intro;

    public IntroLayout(GameData gameData, GM gm, IntroMN intro)
    {
        _gameData = gameData;
        _gm = gm;
        _intro = intro;
    }

    private TweenRunner Tweens => _gameData.Engine.Tweens;

    public void Build(Node root)
    {
        var screen = root.Add(new Node("Intro") { Size = new Vector2(720, 1280) });
        // IntroMN.LoadGame switches this node off, and EndPanel returns early once it is inactive,
        // so the end countdown cannot start the game twice.
        _intro._root = screen;
        screen.Add(new Collider("IntroBlocker") { Size = new Vector2(720, 1280) });
        BuildLogoPanel(screen);
        BuildStoryPanel(screen);
        _intro._introBlock = screen.Add(new Sprite("IntroEnd", "intro_block") { Size = new Vector2(720, 1280), Color = Rgba.Black, Alpha = 0f, Active = false });
    }

    /// <summary>
    /// The logo as the intro opens on it, with nothing of the game behind: the window shows it while the scene is
    /// still being made.
    /// </summary>
    public static Node LogoScreen()
    {
        var screen = new Node("Logo") { Size = new Vector2(720, 1280) };
        // Matches the first moment of the growth in BuildLogoPanel, with no tween of its own.
        AddLogoPanel(screen).Logo.LocalScale = LogoStartScale;
        return screen;
    }

    private static (Sprite Panel, Sprite Logo) AddLogoPanel(Node screen)
    {
        var panel = screen.Add(new Sprite("IntroLogoPanel", "intro_logo_bg") { Size = new Vector2(720, 1280) });
        return (panel, panel.Add(new Sprite("IntroLogo", "intro_logo") { Position2 = new Vector2(0, -60), Size = new Vector2(420, 420) }));
    }

    private void BuildLogoPanel(Node screen)
    {
        var (panel, logo) = AddLogoPanel(screen);
        // Must go in before the story panel: IntroMN takes entry 0 as the logo and entry 1 as the
        // story.
        _intro._logdingPanel.Add(panel);
        _intro._logoAnim = logo;
        var grow = Tweens.Scale(logo, LogoStartScale, Vector2.One, 0.9f);
        // BackOut overshoots, so the logo swells slightly past full size before settling.
        grow.Ease = Ease.BackOut;
        grow.PlayForward();
        // Stays empty until IntroMN.Start has settled the language and writes the title.
        _intro._languageLabel = panel.Add(new Label("IntroGameTitle", "", 46f) { Position2 = new Vector2(0, 240), Size = new Vector2(640, 60), Color = Rgba.FromHex("#5a3a1e") });
    }

    private void BuildStoryPanel(Node screen)
    {
        var panel = screen.Add(new Sprite("IntroStoryPanel", "intro_story_bg") { Size = new Vector2(720, 1280), Color = Rgba.Black, Active = false });
        _intro._logdingPanel.Add(panel);
        // The index is the picture's number in IntroMN.SwapPictures. Picture 2 stays active while
        // picture 3 lies over it, so their order matters.
        for (var i = 0; i < 5; i++)
        {
            _intro._introAnim.Add(panel.Add(new Sprite("IntroPicture" + i, "intro_story_" + i) { Position2 = new Vector2(0, -140), Size = new Vector2(680, 760), Active = false }));
        }
        BuildFourthPictureMotion(_intro._introAnim[3]);
        // IntroMN.Start fills label i from CaptionKeys[i], and NextCaption ends the story at the
        // last label, so labels and keys must agree in number.
        for (var i = 0; i < 5; i++)
        {
            _intro._ment.Add(panel.Add(new Label("IntroCaption" + i, "", 34f)
            {
                Position2 = new Vector2(0, 390),
                Size = new Vector2(640, 160),
                Wrap = true,
                Color = Rgba.White,
                Outline = Ink,
                Active = false,
            }));
        }
        // IntroMN.WaitChange raises this alpha to 1 at half the change time and back to 0, which
        // hides the picture swap near the peak.
        _intro._introChnage = panel.Add(new Sprite("IntroChangeCover", "intro_cover") { Size = new Vector2(720, 1280), Color = Rgba.Black, Alpha = 0f });
        _intro._skipBtn = SkipButton(panel, "IntroSkip", new Vector2(250, 570), "INTRO_SKIP", nameof(IntroMN.SkipCaption));
        _intro._allSkipBtn = SkipButton(panel, "IntroSkipAll", new Vector2(250, -580), "INTRO_SKIP_ALL", nameof(IntroMN.EndIntro));
    }

    /// <summary>The fourth picture zooms in while the guardian glows and the clouds drift apart.</summary>
    private void BuildFourthPictureMotion(Node picture)
    {
        var zoom = Tweens.Scale(picture, Vector2.One, new Vector2(1.08f, 1.08f), 3f);
        var drift = Tweens.Position(picture, picture.LocalPosition, picture.LocalPosition + new Vector3(0, -20, 0), 3f);
        var god = picture.Add(new Sprite("IntroGod", "intro_god") { Position2 = new Vector2(0, -150), Size = new Vector2(300, 300), Alpha = 0f });
        var glow = Tweens.Alpha(god, 0f, 1f, 1.5f);
        var cloud = picture.Add(new Sprite("IntroCloud", "intro_cloud") { Position2 = new Vector2(0, 200), Size = new Vector2(680, 220) });
        var part = Tweens.Position(cloud, cloud.LocalPosition, cloud.LocalPosition + new Vector3(0, 160, 0), 3f);
        var fade = Tweens.Alpha(cloud, 1f, 0.2f, 3f);
        // IntroMN.NextCaption calls this on leaving caption 2. Restart sets all five tweens off
        // together; the glow ends after 1.5 seconds, the others after 3.
        _intro._startFourthPicture = () =>
        {
            foreach (var t in new[] { zoom, drift, glow, part, fade }) t.Restart();
        };
    }

    private Node SkipButton(Node parent, string name, Vector2 at, string key, string action)
    {
        var button = parent.Add(new Button(name, "intro_skip") { Position2 = at, Size = new Vector2(180, 64), Target = _intro, ActionName = action });
        var label = button.Add(new Label(name + "Text", "", 26f) { Size = new Vector2(170, 50), Color = Rgba.White });
        // Label and key are added as a pair so that the two lists stay in step by index.
        _gm._uiInputLabel.Add(label);
        _gm._uiInputString.Add(key);
        label.Text = _gameData.Engine.Localization.Get(key);
        return button;
    }
}
