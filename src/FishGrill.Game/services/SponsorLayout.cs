/*
 * Shows a running sponsor advert as a full-screen card and keeps it in step with SponsorAdverts,
 * which owns the state. Build makes the nodes once, hidden, with one poster per configured
 * sponsor. Refresh then polls that state per frame, switches the card on or off, picks the poster
 * and updates gauge and countdown. The close button only calls SponsorAdverts.Close, so the card
 * disappears at the next Refresh.
 */
using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Services;

/// <summary>
/// The sponsor card that stands for an advert: a full-screen poster of one of the sponsors with a countdown to the
/// reward and a close button, which before the end closes the advert early and gives up the reward.
/// </summary>
public sealed class SponsorLayout : IActionTarget
{
    public const string CloseAction = "CloseSponsorCard";

    private readonly GameData _gameData;
    private readonly SponsorAdverts _sponsor;
    private readonly Widgets _w;
    private readonly List<Node> _posters = new();
    private readonly Label _countdown = new("SponsorCountdown", "", 30f);
    private readonly Sprite _gauge = new("SponsorGauge", "gauge_fill");
    /// <summary>
    /// The whole second now written in the countdown; -1 matches no real count, so the next Refresh
    /// writes the text.
    /// </summary>
    private int _shownSeconds = -1;

    private readonly LocalizationBuilder _texts;

    public SponsorLayout(GameData gameData, SponsorAdverts sponsor, Widgets widgets, LocalizationBuilder texts)
    {
        _gameData = gameData;
        _texts = texts;
        _sponsor = sponsor;
        _w = widgets;
        Actions.Add(CloseAction, _sponsor.Close);
    }

    public ActionTable Actions { get; } = new();
    public Node Root { get; } = new("SponsorCard") { Active = false };

    public void Build(Node root)
    {
        root.Add(Root);
        _w.Backdrop(Root, "SponsorBackdrop", 0.9f);
        _w.PopIn(Root, _gameData.Scene.Ui.noticePopSeconds);
        // The list position equals the sponsor's number, which Refresh relies on when it picks a
        // poster by index.
        for (var i = 0; i < _gameData.Scene.Services.sponsorCards; i++) _posters.Add(Poster(i));
        var tag = Root.Add(new Sprite("SponsorTag", "hud_pill") { Position2 = new Vector2(-220, -560), Size = new Vector2(200, 50) });
        _w.Localized(tag, "SponsorTagText", "SPONSOR_TAG", Vector2.Zero, new Vector2(180, 36), 24f, Rgba.White);
        _w.Button(Root, "SponsorClose", "close_x", new Vector2(280, -560), new Vector2(84, 84), this, CloseAction);
        Root.Add(new Sprite("SponsorGaugeBack", "gauge_back") { Position2 = new Vector2(0, 520), Size = new Vector2(520, 22) });
        _gauge.Position2 = new Vector2(0, 520);
        _gauge.Size = new Vector2(520, 22);
        _gauge.Color = Rgba.FromHex("#ffc93c");
        Root.Add(_gauge);
        _countdown.Position2 = new Vector2(0, 570);
        _countdown.Size = new Vector2(600, 44);
        _countdown.Color = Rgba.White;
        _countdown.Outline = Widgets.Ink;
        Root.Add(_countdown);
    }

    private Node Poster(int card)
    {
        // The number goes into the node names, the art name and the text keys: sponsor 2 needs
        // sponsor_card_2, SPONSOR_NAME_2 and SPONSOR_SLOGAN_2.
        var n = card.ToString(CultureInfo.InvariantCulture);
        var poster = Root.Add(new Node("SponsorPoster" + n) { Active = false });
        poster.Add(new Sprite("SponsorPosterArt" + n, "sponsor_card_" + n) { Size = new Vector2(620, 960) });
        var name = _w.Localized(poster, "SponsorName" + n, "SPONSOR_NAME_" + n, new Vector2(0, -380), new Vector2(540, 70), 50f, Rgba.White);
        name.Outline = Widgets.Ink;
        var slogan = _w.Localized(poster, "SponsorSlogan" + n, "SPONSOR_SLOGAN_" + n, new Vector2(0, 330), new Vector2(540, 110), 34f, Rgba.White);
        slogan.Outline = Widgets.Ink;
        slogan.Wrap = true;
        return poster;
    }

    /// <summary>Per frame: the card shows while the advert runs, with its poster, the gauge and the seconds left.</summary>
    public void Refresh()
    {
        // True only when an advert has started or ended since the last call, so the pop-in is not
        // restarted on every frame.
        if (Root.Active != _sponsor.Showing)
        {
            Root.Active = _sponsor.Showing;
            if (Root.Active)
            {
                Root.SetAsLastSibling();
                foreach (var pop in _gameData.Engine.Tweens.Of(Root)) pop.Restart();
                _shownSeconds = -1;
            }
        }
        if (!Root.Active) return;
        // The modulo keeps the index within the posters: with two posters, card 3 shows poster 1.
        for (var i = 0; i < _posters.Count; i++) _posters[i].Active = i == _sponsor.Card % _posters.Count;
        // Fills as time passes: with 5 seconds to watch and 3 left it is 1 - 3/5 = 0.4.
        _gauge.FillAmount = 1f - _sponsor.SecondsLeft / _sponsor.WatchSeconds;
        // Rounding up shows 5 for 4.2 seconds left and holds 1 until the countdown ends.
        var seconds = (int)MathF.Ceiling(_sponsor.SecondsLeft);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _countdown.Text = _texts.SentenceBuild(_gameData.Engine.Localization.Get("SPONSOR_REWARD_IN"), _gameData.Numbers.Whole(seconds));
    }
}
