using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// Builds the panel set: a shared dim backdrop, then 29 panels. Each panel a feature has declared gets a frame,
/// title and close button around an empty content node that the feature fills; the unused slots stay bare.
/// Tabbed panels get their pages as slide lists.
/// </summary>
public sealed class PanelLayout
{
    private static readonly Vector3 PanelEdge = new(0, 1320, 0);
    private static readonly Vector3 PageEdge = new(720, 0, 0);

    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly Widgets _w;

    public PanelLayout(GameData gameData, UIMN ui, Widgets widgets)
    {
        _gameData = gameData;
        _ui = ui;
        _w = widgets;
    }

    private UIMN UI => _ui;
    private UiSceneValues Values => _gameData.Scene.Ui;

    public void Build(Node root)
    {
        var panels = root.Add(new Node("Panels"));
        panels.Add(UI._panelBackdrop);
        _w.Backdrop(UI._panelBackdrop, "PanelDim", Values.backdropAlpha);
        for (var i = 0; i < UIMN.PanelCount; i++) UI._tweenPos.Add(BuildPanel(panels, i, UI.Panels.Find(i)));
        foreach (var panel in UI.Panels.All)
        {
            if (panel.Tabs.Count > 0) BuildPages(panel);
        }
    }

    private PanelSlide BuildPanel(Node panels, int index, PanelDeclaration? declared)
    {
        var overlay = declared?.Overlay ?? false;
        var size = overlay ? new Vector2(600, 720) : new Vector2(680, 1060);
        var panel = panels.Add(new Node("Panel" + index) { Active = false, Size = size });
        var top = -size.Y / 2f;
        if (declared != null)
        {
            panel.Add(new Sprite("Panel" + index + "Frame", overlay ? "panel_small" : "panel") { Size = size });
            // The frame's coloured band holds the title and the close button.
            AddTitle(panel, index, declared.Title, new Vector2(0, top + 54));
            if (declared.Closable)
                _w.Button(panel, "Panel" + index + "Close", "close_x", new Vector2(size.X / 2f - 58, top + 54), new Vector2(72, 72), declared.CloseTarget ?? UI, declared.CloseAction);
        }
        var content = panel.Add(new Node("Panel" + index + "Content") { Position2 = new Vector2(0, 30), Size = size - new Vector2(60, 160) });
        var tween = SlideTween(panel, Values.panelSlideSeconds);
        return new PanelSlide(panel, content, tween, PanelSlide.ParkingOf(index), PanelEdge);
    }

    private void AddTitle(Node panel, int index, Label? own, Vector2 at)
    {
        Label title;
        if (own != null)
        {
            title = panel.Add(own);
            title.Position2 = at;
            title.Size = new Vector2(380, 50);
            title.FontSize = 36f;
        }
        else title = _w.Localized(panel, "Panel" + index + "Title", "PANEL_TITLE_" + index, at, new Vector2(380, 50), 36f);
        title.Color = Rgba.White;
        title.Outline = Widgets.Ink;
    }

    /// <summary>Tab buttons along the top of a panel's content and one page per tab, each a slide of its own.</summary>
    private void BuildPages(PanelDeclaration panel)
    {
        var content = UI.PanelContent(panel.Id);
        var (tabs, pages) = (panel.Tabs, panel.Pages!);
        var width = content.Size.X / tabs.Count;
        for (var i = 0; i < tabs.Count; i++)
        {
            var x = -content.Size.X / 2f + width * (i + 0.5f);
            _w.Button(content, content.Name + "Tab" + i, "button", new Vector2(x, -content.Size.Y / 2f + 10), new Vector2(width - 12, 64), tabs[i].Target, tabs[i].Action, tabs[i].Caption, 24f);
            var page = content.Add(new Node(content.Name + "Page" + i) { Active = false, Size = content.Size - new Vector2(0, 90) });
            pages.Add(new PanelSlide(page, page, SlideTween(page, Values.pageSlideSeconds), PanelSlide.ParkingOf(i), PageEdge));
        }
    }

    /// <summary>Panels move in real time: the game is paused while they are up.</summary>
    private Tween SlideTween(Node node, float seconds)
    {
        var tween = _w.Tweens.Position(node, Vector3.Zero, Vector3.Zero, seconds);
        tween.IgnoreTimeScale = true;
        tween.Ease = Ease.EaseOut;
        return tween;
    }
}
