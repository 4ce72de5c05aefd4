/*
 * Fills the sign-in popup node held by SocialMN with its backdrop, frame, texts, name field and
 * two buttons. Build only assembles it under the given root; showing it and handling the answer
 * stay with SocialMN. Submitting the field and pressing OK both lead to SignInWithName, and the
 * cancel button runs CancelSignIn, as the back key does in ServicesFeature.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Services;

/// <summary>The first sign-in on this machine: the player names the profile that the ranking and the cloud will know.</summary>
public sealed class SignInLayout
{
    private readonly GameData _gameData;
    private readonly Widgets _w;

    private readonly SocialMN _social;

    public SignInLayout(GameData gameData, Widgets widgets, SocialMN social)
    {
        _gameData = gameData;
        _social = social;
        _w = widgets;
    }

    public void Build(Node root)
    {
        var social = _social;
        var popup = root.Add(social._signInPopup);
        _w.Backdrop(popup, "SignInBackdrop", _gameData.Scene.Ui.backdropAlpha);
        popup.Add(new Sprite("SignInFrame", "panel_small") { Size = new Vector2(600, 520) });
        popup.Add(new Sprite("SignInIcon", "icon_profile") { Position2 = new Vector2(0, -190), Size = new Vector2(96, 96) });
        _w.Localized(popup, "SignInTitle", "SIGN_IN_TITLE", new Vector2(0, -110), new Vector2(520, 46), 34f);
        _w.Localized(popup, "SignInExplain", "SIGN_IN_EXPLAIN", new Vector2(0, -50), new Vector2(520, 70), 22f, Rgba.FromHex("#6d4c41")).Wrap = true;
        // Added before the input so that the paper lies behind the text; it is 20 wider on each
        // side and 10 taller above and below.
        popup.Add(new Sprite("SignInField", "ui_paper") { Position2 = new Vector2(0, 40), Size = new Vector2(480, 80), Color = Rgba.White });
        var field = popup.Add(social._nameInput);
        field.Position2 = new Vector2(0, 40);
        field.Size = new Vector2(440, 60);
        field.Color = Widgets.Ink;
        field.MaxLength = _gameData.Scene.Services.playerNameMaxLength;
        // The submitted value is ignored because SignInWithName takes no argument, which lets the
        // OK button share it.
        field.Submitted = _ => social.SignInWithName();
        _w.Button(popup, "SignInOk", "button_green", new Vector2(-130, 180), new Vector2(240, 84), social, nameof(SocialMN.SignInWithName), "SIGN_IN_OK");
        _w.Button(popup, "SignInCancel", "button_red", new Vector2(130, 180), new Vector2(240, 84), social, nameof(SocialMN.CancelSignIn), "UI_NO");
    }
}
