/*
 * Lays out the popup that asks which saved copy to keep. The popup node and the labels for
 * heading, consequence, summaries and devices belong to the social manager; this class only places
 * and styles them and writes no text into them. Build adds the frame and the heading texts, then
 * calls Card once for each copy, and each card's button calls the manager's matching keep method
 * by name.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Services;

/// <summary>The question which copy to keep: the cloud's and this device's summaries side by side, one button under each.</summary>
public sealed class CloudChoiceLayout
{
    private static readonly Rgba Note = Rgba.FromHex("#6d4c41");
    private readonly GameData _gameData;
    private readonly Widgets _w;

    private readonly SocialMN Social;

    public CloudChoiceLayout(GameData gameData, Widgets widgets, SocialMN social)
    {
        _gameData = gameData;
        Social = social;
        _w = widgets;
    }


    /// <summary>
    /// The manager's labels are attached to the tree here, so this runs once, for one root.
    /// </summary>
    public void Build(Node root)
    {
        var popup = root.Add(Social._cloudChoicePopup);
        _w.Backdrop(popup, "CloudChoiceBackdrop", _gameData.Scene.Ui.backdropAlpha);
        popup.Add(new Sprite("CloudChoiceFrame", "panel_small") { Size = new Vector2(660, 820) });
        _w.Localized(popup, "CloudChoiceTitle", "CLOUD_CHOICE_TITLE", new Vector2(0, -350), new Vector2(560, 50), 36f);
        Text(popup, Social._choiceHeading, new Vector2(0, -296), new Vector2(580, 40), 24f, Note);
        Text(popup, Social._choiceConsequence, new Vector2(0, -232), new Vector2(600, 70), 19f, Widgets.Ink);
        // The centres at -158 and 158 with cards 296 wide leave a gap of 20 in the middle: the
        // left card ends at -10 and the right one starts at 10.
        Card(popup, "CloudCopy", -158f, "icon_cloud", "CLOUD_CARD_CLOUD", Social._cloudCopyText, Social._cloudCopyDevice, "button_green", nameof(SocialMN.KeepCloudCopy), "CLOUD_KEEP_CLOUD");
        Card(popup, "LocalCopy", 158f, "icon_device", "CLOUD_CARD_LOCAL", Social._localCopyText, Social._localCopyDevice, "button", nameof(SocialMN.KeepLocalCopy), "CLOUD_KEEP_LOCAL");
    }

    /// <summary>
    /// The name prefixes every node of the card, which keeps the two cards' nodes apart.
    /// </summary>
    private void Card(Node popup, string name, float x, string icon, string titleKey, Label summary, Label device, string buttonTexture, string action, string captionKey)
    {
        var card = popup.Add(new Node(name + "Card") { Position2 = new Vector2(x, 40) });
        card.Add(new Sprite(name + "Back", "ui_paper") { Size = new Vector2(296, 440), Color = Widgets.Paper });
        card.Add(new Sprite(name + "Icon", icon) { Position2 = new Vector2(0, -170), Size = new Vector2(72, 72) });
        _w.Localized(card, name + "Title", titleKey, new Vector2(0, -112), new Vector2(270, 40), 28f);
        Text(card, device, new Vector2(0, -76), new Vector2(270, 30), 18f, Note);
        var text = Text(card, summary, new Vector2(0, 60), new Vector2(262, 230), 21f, Widgets.Ink);
        text.Wrap = true;
        // The button hangs on the popup and not on the card, so its position is in the popup's
        // space: it repeats the card's x, and y 320 puts it below the card, whose lower edge is at
        // 40 + 220 = 260.
        _w.Button(popup, name + "Keep", buttonTexture, new Vector2(x, 320), new Vector2(290, 86), Social, action, captionKey, 26f);
    }

    /// <summary>
    /// Styles a label that already exists instead of making one, so the manager's reference stays
    /// the one on screen. It returns the label for further settings.
    /// </summary>
    private static Label Text(Node parent, Label label, Vector2 at, Vector2 size, float fontSize, Rgba colour)
    {
        label.Position2 = at;
        label.Size = size;
        label.FontSize = fontSize;
        label.Color = colour;
        label.Wrap = true;
        return parent.Add(label);
    }
}
